using System.Numerics;
using Engine.Rendering;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers.Decals;

/// <summary>
/// Gathers the clipped pieces of a decal's mesh in the decal's own space, welding corners that meet, and
/// writes them into the decal's mesh lifted off the surface along their normals. One builder serves
/// every decal, so its lists are reused.
/// </summary>
public sealed class DecalMeshBuilder
{
    /// <summary>Corners nearer than a centimetre are one.</summary>
    private const float WeldDistanceSquared = 0.0001f;

    private readonly List<Vector3> _vertices = [];
    private readonly List<Vector3> _normals = [];
    private readonly List<Vector2> _uv = [];
    private readonly List<int> _triangles = [];

    public int VertexCount => _vertices.Count;

    public IReadOnlyList<Vector3> Vertices => _vertices;

    public IReadOnlyList<Vector3> Normals => _normals;

    public IReadOnlyList<int> Triangles => _triangles;

    public void Clear()
    {
        _vertices.Clear();
        _normals.Clear();
        _uv.Clear();
        _triangles.Clear();
    }

    /// <summary>A fan around the polygon's first corner; the texture spans the decal's box.</summary>
    public void AddPolygon(IReadOnlyList<Vector3> polygon, Vector3 normal)
    {
        ArgumentNullException.ThrowIfNull(polygon);
        if (polygon.Count < 3)
        {
            return;
        }

        var a = AddVertex(polygon[0], normal);
        for (var k = 1; k < polygon.Count - 1; k++)
        {
            var b = AddVertex(polygon[k], normal);
            var c = AddVertex(polygon[k + 1], normal);
            _triangles.Add(a);
            _triangles.Add(b);
            _triangles.Add(c);
        }
    }

    public void Push(float offset)
    {
        for (var i = 0; i < _vertices.Count; i++)
        {
            _vertices[i] += _normals[i] * offset;
        }
    }

    public void ToMesh(Mesh mesh)
    {
        ArgumentNullException.ThrowIfNull(mesh);
        mesh.Clear();
        mesh.Vertices = [.. _vertices];
        mesh.Normals = [.. _normals];
        mesh.Uv = [.. _uv];
        mesh.SetTriangles([.. _triangles], 0);
    }

    private int AddVertex(Vector3 vertex, Vector3 normal)
    {
        for (var i = 0; i < _vertices.Count; i++)
        {
            if (Vector3.DistanceSquared(_vertices[i], vertex) < WeldDistanceSquared)
            {
                _normals[i] = Vector3.Normalize(_normals[i] + normal);
                return i;
            }
        }

        _vertices.Add(vertex);
        _normals.Add(normal);
        _uv.Add(new Vector2(Math.Clamp(vertex.X + 0.5f, 0f, 1f), Math.Clamp(vertex.Y + 0.5f, 0f, 1f)));
        return _vertices.Count - 1;
    }
}
