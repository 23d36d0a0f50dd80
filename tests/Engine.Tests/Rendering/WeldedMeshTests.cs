/*
 * Checks that WeldedMesh joins vertices of equal position while each flat face can still take its
 * normal from the first corner of its triangles. The main theory compares the welded triangles
 * with the source one by one, for a box and for an octahedron, which has more faces than corners.
 * A last test checks that vertex colours limit the joining.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;

namespace Engine.Tests.Rendering;

public sealed class WeldedMeshTests
{
    // An octahedron: eight faces on six corners, so at least two faces must own a copy of a corner.
    private static Mesh Octahedron()
    {
        // Tips come in pairs by axis, so the loops pick one from each pair: 2 × 2 × 2 = 8 faces.
        Vector3[] tips = [Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ];
        var vertices = new List<Vector3>();
        var normals = new List<Vector3>();
        foreach (var x in new[] { 0, 1 })
        {
            foreach (var y in new[] { 2, 3 })
            {
                foreach (var z in new[] { 4, 5 })
                {
                    Vector3 a = tips[x], b = tips[y], c = tips[z];
                    var normal = Vector3.Normalize(a + b + c);
                    // Facing outwards, as the engine turns its own shapes.
                    var (second, third) = Vector3.Dot(Vector3.Cross(b - a, c - a), normal) > 0 ? (b, c) : (c, b);
                    // Each face adds three corners of its own, 24 vertices in all, so the welding
                    // has duplicates to join.
                    vertices.AddRange([a, second, third]);
                    normals.AddRange([normal, normal, normal]);
                }
            }
        }

        var mesh = new Mesh("octahedron") { Vertices = [.. vertices], Normals = [.. normals] };
        mesh.SetTriangles([.. Enumerable.Range(0, vertices.Count)], 0);
        return mesh;
    }

    /// <summary>
    /// A box has 8 corners for 6 faces, so no copies are needed. An octahedron has 6 corners for 8
    /// faces, so two copies bring it to 8 as well.
    /// </summary>
    public static TheoryData<string, int> Shapes => new() { { "box", 8 }, { "octahedron", 8 } };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void EveryFaceOwnsTheCornerItsTrianglesStartAtAndTheCornerCarriesItsNormal(string shape, int vertexCount)
    {
        var mesh = shape == "box" ? Primitives.Create(PrimitiveType.Box) : Octahedron();
        var source = mesh.GetTriangles(0);

        var welded = WeldedMesh.Build(mesh, source);

        Assert.Equal(vertexCount, welded.Positions.Length);
        Assert.Equal(source.Length, welded.Triangles.Length);
        // Maps each corner that starts a triangle to the normal of its face. Two triangles of one
        // box face may start at the same corner, because their normals are equal.
        var ownerNormal = new Dictionary<int, Vector3>();
        for (var t = 0; t < source.Length; t += 3)
        {
            var normal = mesh.Normals[source[t]];
            int a = welded.Triangles[t], b = welded.Triangles[t + 1], c = welded.Triangles[t + 2];
            // The same triangle, turned: its corners and its front are kept.
            Assert.Equal(
                new[] { mesh.Vertices[source[t]], mesh.Vertices[source[t + 1]], mesh.Vertices[source[t + 2]] }.OrderBy(v => (v.X, v.Y, v.Z)),
                new[] { welded.Positions[a], welded.Positions[b], welded.Positions[c] }.OrderBy(v => (v.X, v.Y, v.Z)));
            // A triangle may be rotated to start at another corner but not mirrored; mirroring
            // would turn this cross product against the normal.
            var front = Vector3.Cross(welded.Positions[b] - welded.Positions[a], welded.Positions[c] - welded.Positions[a]);
            Assert.True(Vector3.Dot(front, normal) > 0);
            Assert.Equal(normal, welded.Normals[a]);
            // No two faces share the corner they take their light from.
            Assert.True(!ownerNormal.TryGetValue(a, out var owner) || owner == normal);
            ownerNormal[a] = normal;
        }

        // One starting corner per face: the 12 triangles of the box must share 6, so both halves
        // of a side start at the same corner.
        Assert.Equal(shape == "box" ? 6 : 8, ownerNormal.Count);
    }

    [Fact]
    public void CornersOfOnePositionInTwoColoursStayApart()
    {
        var mesh = Primitives.Create(PrimitiveType.Box);
        // Only the four vertices of the top face have a normal with Y above 0.5, so the top's
        // corners exist in red and, from the sides, in white.
        mesh.Colors = [.. mesh.Normals.Select(n => n.Y > 0.5f ? Color.Red : Color.White)];

        var welded = WeldedMesh.Build(mesh, mesh.GetTriangles(0));

        // The red top's four corners are their own; the white sides share the rest.
        Assert.Equal(12, welded.Positions.Length);
        Assert.Equal(4, welded.Colors.Count(c => c == Color.Red));
    }
}
