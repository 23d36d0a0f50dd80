/*
 * Checks how a mesh keeps its triangles, normals, bounds, version number and chain of coarser
 * versions in step. Most tests start from a fresh pair of joined quads, change one thing and read
 * back what the mesh derives from it. Since each test builds its own meshes, a change in one can't
 * reach another.
 */
using System.Numerics;
using Engine.Rendering;

namespace Engine.Tests.Rendering;

public sealed class MeshTests
{
    /// <summary>
    /// Six vertices stand in three columns at x = 0, 1 and 2. Both quads use the middle column,
    /// vertices 2 and 3, so a changed normal there touches both submeshes. Giving index 1 to the
    /// second call is what makes the mesh grow to two submeshes.
    /// </summary>
    private static Mesh TwoQuads()
    {
        var mesh = new Mesh("two")
        {
            Vertices = [new(0, 0, 0), new(0, 1, 0), new(1, 0, 0), new(1, 1, 0), new(2, 0, 0), new(2, 1, 0)],
        };
        mesh.SetTriangles([0, 1, 2, 2, 1, 3], 0);
        mesh.SetTriangles([2, 3, 4, 4, 3, 5], 1);
        return mesh;
    }

    [Fact]
    public void SubMeshesKeepTheirOwnTrianglesAndTheBoundsCoverEveryVertex()
    {
        var mesh = TwoQuads();

        Assert.Equal(2, mesh.SubMeshCount);
        Assert.Equal([2, 3, 4, 4, 3, 5], mesh.GetTriangles(1));
        Assert.Equal(12, mesh.Triangles.Length);
        Assert.Equal(new Vector3(0, 0, 0), mesh.Bounds.Min);
        Assert.Equal(new Vector3(2, 1, 0), mesh.Bounds.Max);
    }

    [Fact]
    public void ACoarserVersionNeedsTheSameSubMeshesAndCannotLeadBackToTheMesh()
    {
        var fine = TwoQuads();
        var coarse = TwoQuads();
        var coarsest = TwoQuads();
        fine.SetCoarser(coarse, 0.1f);
        coarse.SetCoarser(coarsest, 0.05f);

        // This mesh has no two submeshes to match those of the fine one, so it is refused.
        Assert.Throws<ArgumentException>(() => fine.SetCoarser(new Mesh("one"), 0.1f));
        // The chain already runs fine → coarse → coarsest, and this link would close it into a
        // loop that a walk along the coarser versions could not leave.
        Assert.Throws<ArgumentException>(() => coarsest.SetCoarser(fine, 0.01f));
        Assert.Same(fine, fine.ForViewShare(0.2f));
        // A share of 0.07 is below the first limit of 0.1 but not below the second of 0.05, so the
        // search stops one step down. At 0.01 both limits are passed.
        Assert.Same(coarse, fine.ForViewShare(0.07f));
        Assert.Same(coarsest, fine.ForViewShare(0.01f));
    }

    [Fact]
    public void RecalculatedNormalsPointToTheSideTheCornersRunClockwiseFrom()
    {
        var mesh = TwoQuads();
        mesh.RecalculateNormals();

        // Seen from −Z (a camera looking along +Z) the corners 0 → 1 → 2 run clockwise.
        Assert.All(mesh.Normals, n => Assert.Equal(-Vector3.UnitZ, n));
    }

    /// <summary>
    /// Two indices make no whole triangle, 9 lies beyond the six vertices, and −1 lies before the
    /// first.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 1 })]
    [InlineData(new[] { 0, 1, 9 })]
    [InlineData(new[] { 0, 1, -1 })]
    public void RefusesTrianglesThatDoNotFitTheVertices(int[] triangles)
    {
        var mesh = TwoQuads();
        var version = mesh.Version;

        Assert.Throws<ArgumentException>(() => mesh.SetTriangles(triangles, 0));
        // A refused call must leave the mesh as it was: the same version and the six indices of
        // the old triangles.
        Assert.Equal(version, mesh.Version);
        Assert.Equal(6, mesh.GetTriangles(0).Length);
    }

    [Fact]
    public void EveryChangeMovesTheVersionOn()
    {
        var mesh = TwoQuads();
        var seen = new HashSet<int> { mesh.Version };

        mesh.Normals = new Vector3[6];
        // Add returns false for a number already in the set, so a version must differ from all the
        // earlier ones, not just from the last.
        Assert.True(seen.Add(mesh.Version));
        mesh.Uv = new Vector2[6];
        Assert.True(seen.Add(mesh.Version));
        mesh.Clear();
        Assert.True(seen.Add(mesh.Version));
        Assert.Equal(0, mesh.VertexCount);
    }

    [Theory]
    [InlineData(PrimitiveType.Box, true)]
    [InlineData(PrimitiveType.Quad, true)]
    [InlineData(PrimitiveType.Sphere, false)]
    [InlineData(PrimitiveType.Cylinder, false)]
    public void OnlyAMeshWhoseCornersCarryTheirFacesNormalHasFlatFaces(PrimitiveType type, bool flat) =>
        Assert.Equal(flat, Primitives.Create(type).HasFlatFaces);

    [Fact]
    public void FlatFacesFollowTheNormalsAsTheyChange()
    {
        var mesh = TwoQuads();
        Assert.False(mesh.HasFlatFaces);

        mesh.RecalculateNormals();
        Assert.True(mesh.HasFlatFaces);

        var bent = mesh.Normals;
        // Vertex 3 now leans away from its neighbours, so the triangles using it have corners with
        // unequal normals and are no longer flat.
        bent[3] = Vector3.Normalize(new Vector3(0.3f, 0, -1));
        mesh.Normals = bent;
        Assert.False(mesh.HasFlatFaces);
    }
}
