using System.Numerics;
using Engine.Core;
using RlMesh = Raylib_cs.Mesh;
using Rl = Raylib_cs.Raylib;

namespace Engine.Raylib.Rendering;

/// <summary>
/// The engine's meshes on the GPU, one raylib mesh per sub-mesh, number of copies and form: a batch of many
/// instances draws a mesh holding that many copies of the sub-mesh, each copy's vertices numbered in
/// their second texture coordinate, so the shader finds their instance. Drawn without a texture, a mesh
/// whose faces are flat can also be welded: corners that differ only in normal and texture coordinate
/// become one vertex (a box's 24 become 8, <see cref="Engine.Rendering.WeldedMesh"/>), and each face takes
/// its normal, or a small object's face its light, from a corner of its own. The software rasteriser
/// spends most of a small object's time on its vertices.
/// </summary>
internal sealed class GpuMeshCache : IDisposable
{
    private readonly GpuResourceCache<(Engine.Rendering.Mesh Mesh, int SubMesh, int Copies, MeshForm Form), RlMesh> _cache;
    private readonly HashSet<Engine.Rendering.Mesh> _reported = [];

    public GpuMeshCache() => _cache = new(key => Upload(key.Mesh, key.SubMesh, key.Copies, key.Form), Rl.UnloadMesh, framesBeforeRelease: 120);

    /// <summary>Vertices a mesh of copies holds at most: copies pay off for small meshes, whose draws cost more than their vertices.</summary>
    private const int CopiedVertexBudget = 4096;

    /// <summary>
    /// How many copies a draw of <paramref name="instances"/> instances takes at a time: a power of two,
    /// so that few versions of a mesh are kept, within the shader's instances and the copies' vertex budget.
    /// </summary>
    public static int CopiesFor(Engine.Rendering.Mesh mesh, int instances)
    {
        var limit = Math.Clamp(CopiedVertexBudget / Math.Max(1, mesh.VertexCount), 1, GlslShaders.MaxInstances);
        var wanted = (int)BitOperations.RoundUpToPowerOf2((uint)Math.Clamp(instances, 1, limit));
        return Math.Min(wanted, limit);
    }

    /// <summary>
    /// The uploaded copies of the sub-mesh in the form, or null when it cannot be drawn (empty, or too many vertices);
    /// a faceted mesh is the welded one lit otherwise.
    /// </summary>
    public RlMesh? Get(Engine.Rendering.Mesh mesh, int subMesh, int copies, MeshForm form) =>
        _cache.Get((mesh, subMesh, copies, form == MeshForm.Faceted ? MeshForm.Welded : form), mesh.Version);

    public void EndFrame() => _cache.EndFrame();

    public void Dispose() => _cache.Clear();

    private RlMesh? Upload(Engine.Rendering.Mesh mesh, int subMesh, int copies, MeshForm form)
    {
        var welded = form != MeshForm.Full;
        var triangles = mesh.GetTriangles(subMesh);
        var vertices = mesh.Vertices;
        if (triangles.Length == 0 || vertices.Length == 0)
        {
            return null;
        }

        if (vertices.Length > Engine.Rendering.Mesh.MaxVertexCount)
        {
            if (_reported.Add(mesh))
            {
                Log.Error("Mesh {0} has {1} vertices; at most {2} can be drawn", mesh.Name, vertices.Length, Engine.Rendering.Mesh.MaxVertexCount);
            }

            return null;
        }

        var vertexColors = mesh.Colors;
        var colored = vertexColors.Length == vertices.Length;
        var normalsOf = mesh.Normals;
        var uvOf = mesh.Uv;
        if (welded)
        {
            var weld = Engine.Rendering.WeldedMesh.Build(mesh, triangles);
            (vertices, normalsOf, vertexColors, triangles) = (weld.Positions, weld.Normals, weld.Colors, weld.Triangles);
            uvOf = [];
        }

        if (form == MeshForm.FacetedBox)
        {
            (vertices, vertexColors, triangles) = Silhouette(vertices, vertexColors, mesh.Bounds.Center);
            normalsOf = [];
        }
        else if (form == MeshForm.PointBox)
        {
            (vertices, vertexColors) = OuterCorner(vertices, vertexColors, mesh.Bounds.Center);
            normalsOf = [];
            triangles = [];
        }

        var count = vertices.Length;
        var gpu = new RlMesh(count * copies, triangles.Length / 3 * copies);
        gpu.AllocVertices();
        gpu.AllocNormals();
        gpu.AllocTexCoords();
        gpu.AllocTexCoords2();
        if (triangles.Length > 0)
        {
            gpu.AllocIndices();
        }

        var positions = gpu.VerticesAs<float>();
        var normals = gpu.NormalsAs<float>();
        var uv = gpu.TexCoordsAs<float>();
        var copyNumbers = gpu.TexCoords2As<float>();
        if (colored)
        {
            gpu.AllocColors();
        }

        var colors = colored ? gpu.ColorsAs<byte>() : default;
        for (var copy = 0; copy < copies; copy++)
        {
            for (var i = 0; i < count; i++)
            {
                var v = copy * count + i;
                positions[v * 3] = vertices[i].X;
                positions[v * 3 + 1] = vertices[i].Y;
                positions[v * 3 + 2] = vertices[i].Z;
                var n = i < normalsOf.Length ? normalsOf[i] : Vector3.UnitY;
                normals[v * 3] = n.X;
                normals[v * 3 + 1] = n.Y;
                normals[v * 3 + 2] = n.Z;
                var t = i < uvOf.Length ? uvOf[i] : Vector2.Zero;
                uv[v * 2] = t.X;
                uv[v * 2 + 1] = t.Y;
                copyNumbers[v * 2] = copy;
                copyNumbers[v * 2 + 1] = 0;
                if (colored)
                {
                    var c = vertexColors[i];
                    colors[v * 4] = c.RByte;
                    colors[v * 4 + 1] = c.GByte;
                    colors[v * 4 + 2] = c.BByte;
                    colors[v * 4 + 3] = c.AByte;
                }
            }
        }

        // The engine's front faces run clockwise on screen, OpenGL's counter-clockwise, and OpenGL takes a
        // face's flat light from a triangle's last corner, a welded mesh's from its first: each triangle backwards.
        var indices = triangles.Length > 0 ? gpu.IndicesAs<ushort>() : default;
        for (var copy = 0; copy < copies && triangles.Length > 0; copy++)
        {
            var at = copy * triangles.Length;
            var shift = copy * count;
            for (var i = 0; i < triangles.Length; i += 3)
            {
                indices[at + i] = (ushort)(triangles[i + 2] + shift);
                indices[at + i + 1] = (ushort)(triangles[i + 1] + shift);
                indices[at + i + 2] = (ushort)(triangles[i] + shift);
            }
        }

        Rl.UploadMesh(ref gpu, false);
        return gpu;
    }

    // The corners of a welded box's silhouette seen from the +X, +Y, +Z side, in order around it, as signs
    // from its centre: the outer corner of the face towards +X, the edge it shares with the one towards +Y,
    // and so on round. The corner nearest the eye is left out, and so is the one opposite.
    private static readonly Vector3[] SilhouetteCorners =
        [new(1, -1, -1), new(1, 1, -1), new(-1, 1, -1), new(-1, 1, 1), new(-1, -1, 1), new(1, -1, 1)];

    // A welded box as its silhouette from the +X, +Y, +Z side: six corners in four triangles fanned from the
    // first edge corner, which the shader never moves. Turned to the eye by mirroring, that outline holds the
    // three faces a box shows, and the four triangles lie inside the box, where nothing else can be.
    private static (Vector3[] Positions, Color[] Colors, int[] Triangles) Silhouette(Vector3[] corners, Color[] colors, Vector3 center)
    {
        var positions = new Vector3[SilhouetteCorners.Length];
        var kept = new Color[colors.Length == 0 ? 0 : positions.Length];
        for (var i = 0; i < corners.Length; i++)
        {
            var signs = new Vector3(MathF.Sign(corners[i].X - center.X), MathF.Sign(corners[i].Y - center.Y), MathF.Sign(corners[i].Z - center.Z));
            var slot = Array.IndexOf(SilhouetteCorners, signs);
            if (slot >= 0)
            {
                positions[slot] = corners[i];
                if (kept.Length > 0)
                {
                    kept[slot] = colors[i];
                }
            }
        }

        return (positions, kept, [1, 2, 3, 1, 3, 4, 1, 4, 5, 1, 5, 0]);
    }

    // A welded box as its corner on the +X, +Y, +Z side, which tells the shader its half sides; drawn as a
    // point, it has no triangles.
    private static (Vector3[] Positions, Color[] Colors) OuterCorner(Vector3[] corners, Color[] colors, Vector3 center)
    {
        var at = Array.FindIndex(corners, c => c.X > center.X && c.Y > center.Y && c.Z > center.Z);
        return ([corners[at]], colors.Length == 0 ? [] : [colors[at]]);
    }
}
