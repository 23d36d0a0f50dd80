using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.Resources;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers.Surfaces;

/// <summary>
/// Gives the object's mesh filter a surface built from flat quads set in the scene: every quad faces
/// <see cref="Facing"/>, and textures run one unit a metre along the surface's own axes, so they line up
/// across quads. The placement grid of the surface is baked from the same quads.
/// </summary>
public sealed class SurfaceQuadMesh : Component
{
    /// <summary>In this object's local space.</summary>
    [DataField]
    public List<SurfaceQuad> Quads { get; set; } = [];

    /// <summary>The side the surface is seen from, in this object's local space.</summary>
    [DataField]
    public Vector3 Facing { get; set; } = Vector3.UnitY;

    public Mesh? Mesh { get; private set; }

    /// <summary>The surface's axes: those of its placement grid, which looks into the surface.</summary>
    public static (Vector3 Right, Vector3 Up) Axes(Vector3 castDirection)
    {
        var rotation = Transform.LookRotation(castDirection, Vector3.UnitY);
        return (Vector3.Transform(Vector3.UnitX, rotation), Vector3.Transform(Vector3.UnitY, rotation));
    }

    public static Mesh Build(string name, IReadOnlyList<SurfaceQuad> quads, Vector3 facing)
    {
        var normal = facing.LengthSquared() > 0 ? Vector3.Normalize(facing) : Vector3.UnitY;
        var (right, up) = Axes(-normal);
        var vertices = new Vector3[quads.Count * 4];
        var normals = new Vector3[vertices.Length];
        var uv = new Vector2[vertices.Length];
        var triangles = new int[quads.Count * 6];
        for (var q = 0; q < quads.Count; q++)
        {
            var corners = quads[q].Corners;
            var first = q * 4;
            for (var i = 0; i < 4; i++)
            {
                vertices[first + i] = corners[i];
                normals[first + i] = normal;
                uv[first + i] = new Vector2(Vector3.Dot(corners[i], right), Vector3.Dot(corners[i], up));
            }

            var turnsToFacing = Vector3.Dot(Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]), normal) >= 0;
            int b = turnsToFacing ? 1 : 3, d = turnsToFacing ? 3 : 1;
            triangles[(q * 6) + 0] = first;
            triangles[(q * 6) + 1] = first + b;
            triangles[(q * 6) + 2] = first + 2;
            triangles[(q * 6) + 3] = first;
            triangles[(q * 6) + 4] = first + 2;
            triangles[(q * 6) + 5] = first + d;
        }

        var mesh = new Mesh(name) { Vertices = vertices, Normals = normals, Uv = uv };
        mesh.SetTriangles(triangles, 0);
        return mesh;
    }

    protected override void OnAdded()
    {
        Mesh = Build(GameObject.Name, Quads, Facing);
        if (GetComponent<MeshFilter>() is { } filter)
        {
            filter.SharedMesh = Mesh;
        }
        else
        {
            Log.Error(HouseConstants.SurfaceQuadsWithoutMeshFilterMessage, GameObject.Name);
        }
    }
}
