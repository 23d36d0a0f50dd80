/*
 * Exercises the decal mesh builder alone, without a running game: polygons go in with one normal
 * each, welded vertices and triangle indices build up inside it, and ToMesh copies the result into
 * a mesh.
 */
using System.Numerics;
using Engine.Rendering;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers.Decals;

namespace Game.Tests.GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers.Decals;

/// <summary>How the decal builder turns clipped pieces into a mesh: fans, welded corners, texture spans and the lift off the surface.</summary>
public sealed class DecalMeshBuilderTests
{
    private static readonly Vector3 Up = Vector3.UnitZ;

    [Fact]
    public void AFourCorneredPieceBecomesTwoTrianglesFannedAroundItsFirstCorner()
    {
        var builder = new DecalMeshBuilder();
        builder.AddPolygon([new(-0.5f, -0.5f, 0f), new(0.5f, -0.5f, 0f), new(0.5f, 0.5f, 0f), new(-0.5f, 0.5f, 0f)], Up);
        Assert.Equal([0, 1, 2, 0, 2, 3], builder.Triangles);

        var mesh = new Mesh();
        builder.ToMesh(mesh);
        // Texture coordinates are the local x and y shifted by half a unit, so corner (-0.5, -0.5)
        // reads (0, 0).
        Assert.Equal([new(0f, 0f), new(1f, 0f), new(1f, 1f), new(0f, 1f)], mesh.Uv);
    }

    [Fact]
    public void CornersThatMeetAreOneVertexWithTheNormalsOfBothPieces()
    {
        var builder = new DecalMeshBuilder();
        var tilted = Vector3.Normalize(new Vector3(1f, 0f, 1f));
        builder.AddPolygon([new(0f, 0f, 0f), new(0.2f, 0f, 0f), new(0f, 0.2f, 0f)], Up);
        // The first corner is 0.005 off the earlier (0.2, 0, 0) yet welds to it, so this piece
        // reuses vertices 1 and 2 and adds only vertex 3.
        builder.AddPolygon([new(0.2f, 0f, 0.005f), new(0.2f, 0.2f, 0f), new(0f, 0.2f, 0f)], tilted);

        Assert.Equal(4, builder.VertexCount);
        Assert.Equal([0, 1, 2, 1, 3, 2], builder.Triangles);
        var averaged = Vector3.Normalize(Up + tilted);
        Assert.Equal([Up, averaged, averaged, tilted], builder.Normals);
    }

    [Fact]
    public void PushingLiftsEveryCornerAlongItsNormalAndClearingStartsAfresh()
    {
        var builder = new DecalMeshBuilder();
        builder.AddPolygon([new(0f, 0f, 0f), new(0.2f, 0f, 0f), new(0f, 0.2f, 0f)], Up);
        builder.Push(0.002f);
        Assert.All(builder.Vertices, v => Assert.Equal(0.002f, v.Z, 6));

        builder.Clear();
        var mesh = new Mesh();
        builder.ToMesh(mesh);
        // An emptied builder must still overwrite the mesh with nothing.
        Assert.Equal(0, mesh.VertexCount);
        Assert.Empty(mesh.Triangles);
    }
}
