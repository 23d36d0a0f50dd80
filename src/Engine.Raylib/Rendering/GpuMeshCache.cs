using Engine.Core;
using RlMesh = Raylib_cs.Mesh;
using Rl = Raylib_cs.Raylib;

namespace Engine.Raylib.Rendering;

/// <summary>
/// The engine's meshes on the GPU, one raylib mesh per sub-mesh.
/// </summary>
internal sealed class GpuMeshCache : IDisposable
{
    private readonly GpuResourceCache<(Engine.Rendering.Mesh Mesh, int SubMesh), RlMesh> _cache;
    private readonly HashSet<Engine.Rendering.Mesh> _reported = [];

    public GpuMeshCache() => _cache = new(key => Upload(key.Mesh, key.SubMesh), Rl.UnloadMesh, framesBeforeRelease: 120);

    /// <summary>The uploaded sub-mesh, or null when it cannot be drawn (empty, or too many vertices).</summary>
    public RlMesh? Get(Engine.Rendering.Mesh mesh, int subMesh) => _cache.Get((mesh, subMesh), mesh.Version);

    public void EndFrame() => _cache.EndFrame();

    public void Dispose() => _cache.Clear();

    private RlMesh? Upload(Engine.Rendering.Mesh mesh, int subMesh)
    {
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

        var gpu = new RlMesh(vertices.Length, triangles.Length / 3);
        gpu.AllocVertices();
        gpu.AllocNormals();
        gpu.AllocTexCoords();
        gpu.AllocIndices();
        var positions = gpu.VerticesAs<float>();
        var normals = gpu.NormalsAs<float>();
        var uv = gpu.TexCoordsAs<float>();
        for (var i = 0; i < vertices.Length; i++)
        {
            positions[i * 3] = vertices[i].X;
            positions[i * 3 + 1] = vertices[i].Y;
            positions[i * 3 + 2] = vertices[i].Z;
            var n = i < mesh.Normals.Length ? mesh.Normals[i] : System.Numerics.Vector3.UnitY;
            normals[i * 3] = n.X;
            normals[i * 3 + 1] = n.Y;
            normals[i * 3 + 2] = n.Z;
            var t = i < mesh.Uv.Length ? mesh.Uv[i] : System.Numerics.Vector2.Zero;
            uv[i * 2] = t.X;
            uv[i * 2 + 1] = t.Y;
        }

        if (mesh.Colors.Length == vertices.Length)
        {
            gpu.AllocColors();
            var colors = gpu.ColorsAs<byte>();
            for (var i = 0; i < vertices.Length; i++)
            {
                var c = mesh.Colors[i];
                colors[i * 4] = c.RByte;
                colors[i * 4 + 1] = c.GByte;
                colors[i * 4 + 2] = c.BByte;
                colors[i * 4 + 3] = c.AByte;
            }
        }

        // The engine's front faces run clockwise on screen, OpenGL's counter-clockwise: swap two corners.
        var indices = gpu.IndicesAs<ushort>();
        for (var i = 0; i < triangles.Length; i += 3)
        {
            indices[i] = (ushort)triangles[i];
            indices[i + 1] = (ushort)triangles[i + 2];
            indices[i + 2] = (ushort)triangles[i + 1];
        }

        Rl.UploadMesh(ref gpu, false);
        return gpu;
    }
}
