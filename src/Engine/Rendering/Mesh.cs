using System.Numerics;
using Engine.Core;

namespace Engine.Rendering;

/// <summary>
/// Geometry built at run time: vertices with normals, UVs and optional colours, and one triangle list per
/// sub-mesh. A triangle faces the side from which its corners run clockwise, the engine's convention;
/// its face normal is then the normalised cross product (b - a) × (c - a).
/// </summary>
public sealed partial class Mesh
{
    /// <summary>The drawing device indexes with 16 bits.</summary>
    public const int MaxVertexCount = 65535;

    private Vector3[] _vertices = [];
    private Vector3[] _normals = [];
    private Vector2[] _uv = [];
    private Color[] _colors = [];
    private int[][] _subMeshes = [[]];
    private int _flatFacesVersion = -1;
    private bool _hasFlatFaces;

    public Mesh(string name = "Mesh") => Name = name;

    public string Name { get; set; }

    /// <summary>Sorts and groups draws.</summary>
    internal int DrawId { get; } = DrawIds.Next();

    /// <summary>Goes up with every change, so the device knows when to upload again.</summary>
    public int Version { get; private set; }

    public Bounds Bounds { get; set; }

    public int VertexCount => _vertices.Length;

    public int SubMeshCount
    {
        get => _subMeshes.Length;
        set
        {
            ArgumentOutOfRangeException.ThrowIfLessThan(value, 1);
            var resized = new int[value][];
            for (var i = 0; i < value; i++)
            {
                resized[i] = i < _subMeshes.Length ? _subMeshes[i] : [];
            }

            _subMeshes = resized;
            Version++;
        }
    }

    public Vector3[] Vertices
    {
        get => _vertices;
        set
        {
            _vertices = value ?? [];
            Version++;
        }
    }

    public Vector3[] Normals
    {
        get => _normals;
        set
        {
            _normals = value ?? [];
            Version++;
        }
    }

    public Vector2[] Uv
    {
        get => _uv;
        set
        {
            _uv = value ?? [];
            Version++;
        }
    }

    /// <summary>Per-vertex colours multiplied into the material's; empty for none.</summary>
    public Color[] Colors
    {
        get => _colors;
        set
        {
            _colors = value ?? [];
            Version++;
        }
    }

    /// <summary>All sub-meshes' triangles; setting it makes one sub-mesh.</summary>
    public int[] Triangles
    {
        get => _subMeshes.Length == 1 ? _subMeshes[0] : _subMeshes.SelectMany(t => t).ToArray();
        set
        {
            _subMeshes = [[]];
            SetTriangles(value, 0);
        }
    }

    public int[] GetTriangles(int subMesh) => _subMeshes[subMesh];

    /// <summary>Sets one sub-mesh's triangle list; recalculates the bounds like the device-side engines do.</summary>
    public void SetTriangles(int[] triangles, int subMesh)
    {
        ArgumentNullException.ThrowIfNull(triangles);
        ArgumentOutOfRangeException.ThrowIfNegative(subMesh);
        if (triangles.Length % 3 != 0)
        {
            throw new ArgumentException($"A triangle list needs a multiple of 3 indices, not {triangles.Length}.", nameof(triangles));
        }

        foreach (var index in triangles)
        {
            if ((uint)index >= (uint)_vertices.Length)
            {
                throw new ArgumentException($"Index {index} is outside the mesh's {_vertices.Length} vertices.", nameof(triangles));
            }
        }

        if (subMesh >= _subMeshes.Length)
        {
            SubMeshCount = subMesh + 1;
        }

        _subMeshes[subMesh] = triangles;
        RecalculateBounds();
        Version++;
    }

    public void Clear()
    {
        _vertices = [];
        _normals = [];
        _uv = [];
        _colors = [];
        _subMeshes = [[]];
        Bounds = default;
        Version++;
    }

    /// <summary>
    /// Whether every triangle's corners carry the triangle's own normal (a box, not a sphere): such a mesh
    /// shades the same when its corners are shared and each face takes its normal from its plane.
    /// </summary>
    public bool HasFlatFaces
    {
        get
        {
            if (_flatFacesVersion != Version)
            {
                _hasFlatFaces = FacesAreFlat();
                _flatFacesVersion = Version;
            }

            return _hasFlatFaces;
        }
    }

    public void RecalculateBounds() => Bounds = Bounds.FromPoints(_vertices);

    private bool FacesAreFlat()
    {
        if (_normals.Length != _vertices.Length || _vertices.Length == 0)
        {
            return false;
        }

        foreach (var triangles in _subMeshes)
        {
            for (var i = 0; i + 2 < triangles.Length; i += 3)
            {
                int a = triangles[i], b = triangles[i + 1], c = triangles[i + 2];
                var face = Vector3.Cross(_vertices[b] - _vertices[a], _vertices[c] - _vertices[a]);
                if (face.LengthSquared() < 1e-20f)
                {
                    continue;
                }

                face = Vector3.Normalize(face);
                if (Vector3.Dot(face, _normals[a]) < 0.9999f || Vector3.Dot(face, _normals[b]) < 0.9999f || Vector3.Dot(face, _normals[c]) < 0.9999f)
                {
                    return false;
                }
            }
        }

        return true;
    }

    /// <summary>Smooth normals: each vertex gets the area-weighted sum of its triangles' face normals.</summary>
    public void RecalculateNormals()
    {
        var normals = new Vector3[_vertices.Length];
        foreach (var triangles in _subMeshes)
        {
            for (var i = 0; i + 2 < triangles.Length; i += 3)
            {
                int a = triangles[i], b = triangles[i + 1], c = triangles[i + 2];
                var face = Vector3.Cross(_vertices[b] - _vertices[a], _vertices[c] - _vertices[a]);
                normals[a] += face;
                normals[b] += face;
                normals[c] += face;
            }
        }

        for (var i = 0; i < normals.Length; i++)
        {
            normals[i] = normals[i].LengthSquared() > 0 ? Vector3.Normalize(normals[i]) : Vector3.UnitY;
        }

        Normals = normals;
    }
}
