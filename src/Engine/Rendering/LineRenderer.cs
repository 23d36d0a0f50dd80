using System.Numerics;
using Engine.Core;

namespace Engine.Rendering;

/// <summary>
/// A strip of quads through a list of points, of one width and colour. The texture's U runs along the
/// line, shifted by <see cref="TextureOffset"/> so that a scrolling texture can show motion.
/// </summary>
public sealed class LineRenderer : Renderer
{
    private readonly List<Vector3> _positions = [];
    private readonly Dictionary<Camera, Mesh> _meshes = [];
    private static readonly List<Camera> Gone = [];
    private Vector3[] _world = [];

    public LineRenderer() => SharedMaterial = DefaultMaterial;

    /// <summary>Unlit and blended, white: the colour comes from <see cref="Color"/>.</summary>
    public static Material DefaultMaterial { get; } = new("Default-Line", ShaderKeys.UnlitTransparent);

    public float Width { get; set; } = 0.05f;

    public Color Color { get; set; } = Color.White;

    /// <summary>Points in world space, or in the object's space when false.</summary>
    public bool UseWorldSpace { get; set; } = true;

    public LineAlignment Alignment { get; set; } = LineAlignment.View;

    public LineTextureMode TextureMode { get; set; } = LineTextureMode.Stretch;

    public Vector2 TextureOffset { get; set; }

    public int PositionCount
    {
        get => _positions.Count;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegative(value);
            while (_positions.Count > value)
            {
                _positions.RemoveAt(_positions.Count - 1);
            }

            while (_positions.Count < value)
            {
                _positions.Add(Vector3.Zero);
            }
        }
    }

    public override Bounds Bounds
    {
        get
        {
            if (_positions.Count == 0)
            {
                return new Bounds(Transform.Position, default);
            }

            return Bounds.FromPoints(WorldPositions()).Expand(Width);
        }
    }

    /// <summary>All the points at once; how content files give them.</summary>
    public Vector3[] Positions
    {
        get => [.. _positions];
        set => SetPositions(value);
    }

    public void SetPosition(int index, Vector3 position) => _positions[index] = position;

    public Vector3 GetPosition(int index) => _positions[index];

    public void SetPositions(ReadOnlySpan<Vector3> positions)
    {
        _positions.Clear();
        foreach (var p in positions)
        {
            _positions.Add(p);
        }
    }

    /// <summary>
    /// The strip in world space as seen from <paramref name="camera"/>, in a mesh kept per camera.
    /// Each point is pushed sideways by half the width, across the line and the view (or the object's +Z).
    /// The mesh's arrays are refilled in place while the number of points stays the same.
    /// </summary>
    public Mesh BuildMesh(Camera camera)
    {
        if (!_meshes.TryGetValue(camera, out var mesh))
        {
            mesh = new Mesh($"{Name} line");
            _meshes[camera] = mesh;
        }

        var points = WorldPositions();
        if (points.Length < 2)
        {
            mesh.Clear();
            return mesh;
        }

        var eye = camera.Transform.Position;
        var reuse = mesh.VertexCount == points.Length * 2 && mesh.Normals.Length == mesh.VertexCount && mesh.Uv.Length == mesh.VertexCount;
        var vertices = reuse ? mesh.Vertices : new Vector3[points.Length * 2];
        var normals = reuse ? mesh.Normals : new Vector3[points.Length * 2];
        var uv = reuse ? mesh.Uv : new Vector2[points.Length * 2];
        var total = 0f;
        for (var i = 1; i < points.Length; i++)
        {
            total += Vector3.Distance(points[i - 1], points[i]);
        }

        var along = 0f;
        for (var i = 0; i < points.Length; i++)
        {
            if (i > 0)
            {
                along += Vector3.Distance(points[i - 1], points[i]);
            }

            var tangent = points[Math.Min(i + 1, points.Length - 1)] - points[Math.Max(i - 1, 0)];
            var facing = Alignment == LineAlignment.View ? eye - points[i] : -Transform.Forward;
            var side = Vector3.Cross(tangent, facing);
            side = side.LengthSquared() > 1e-12f ? Vector3.Normalize(side) * (Width * 0.5f) : Vector3.Zero;
            var normal = facing.LengthSquared() > 1e-12f ? Vector3.Normalize(facing) : -Vector3.UnitZ;
            var u = TextureMode == LineTextureMode.Tile ? along / MathF.Max(Width, 1e-6f) : (total > 0 ? along / total : 0);
            u += TextureOffset.X;
            vertices[2 * i] = points[i] - side;
            vertices[2 * i + 1] = points[i] + side;
            normals[2 * i] = normals[2 * i + 1] = normal;
            uv[2 * i] = new Vector2(u, 1 + TextureOffset.Y);
            uv[2 * i + 1] = new Vector2(u, TextureOffset.Y);
        }

        if (reuse)
        {
            mesh.Vertices = vertices;
            mesh.Normals = normals;
            mesh.Uv = uv;
            mesh.RecalculateBounds();
            return mesh;
        }

        var triangles = new int[(points.Length - 1) * 6];
        for (var i = 0; i + 1 < points.Length; i++)
        {
            int a = 2 * i, b = a + 1, c = a + 2, d = a + 3, t = i * 6;
            triangles[t] = a;
            triangles[t + 1] = b;
            triangles[t + 2] = d;
            triangles[t + 3] = a;
            triangles[t + 4] = d;
            triangles[t + 5] = c;
        }

        mesh.Clear();
        mesh.Vertices = vertices;
        mesh.Normals = normals;
        mesh.Uv = uv;
        mesh.SetTriangles(triangles, 0);
        return mesh;
    }

    /// <summary>Drops the meshes made for cameras that are gone.</summary>
    internal void ForgetCamerasExcept(List<Camera> cameras)
    {
        foreach (var camera in _meshes.Keys)
        {
            if (!cameras.Contains(camera))
            {
                Gone.Add(camera);
            }
        }

        foreach (var camera in Gone)
        {
            _meshes.Remove(camera);
        }

        Gone.Clear();
    }

    // The points in world space, in a buffer kept while their number stays the same.
    private Vector3[] WorldPositions()
    {
        if (_world.Length != _positions.Count)
        {
            _world = new Vector3[_positions.Count];
        }

        var matrix = Transform.LocalToWorld;
        for (var i = 0; i < _world.Length; i++)
        {
            _world[i] = UseWorldSpace ? _positions[i] : Vector3.Transform(_positions[i], matrix);
        }

        return _world;
    }
}
