using System.Numerics;
using Engine.Core;

namespace Engine.Rendering;

/// <summary>
/// Marks the children of its object as fixed parts (a furnished shelf's frame and boards): their mesh
/// renderers are drawn as one merged mesh per material and colour, in this object's space, instead of
/// one draw each. Only direct children on this object's layer are merged, so what stands on the parts
/// (goods in slots further down) still draws by itself. The merged meshes are rebuilt when a child comes,
/// goes, switches on or off, moves against this object, or changes its mesh, materials, colour or layer.
/// </summary>
public sealed class StaticBatch : Renderer
{
    private readonly List<Part> _parts = [];
    private readonly List<MergedPiece> _pieces = [];
    private int _treeVersion = -1;
    private int _boundsVersion = -1;
    private Bounds _localBounds;
    private Bounds _bounds;

    public StaticBatch() => SharedMaterials = [];

    /// <summary>The merged meshes with what they are drawn with, in this object's space.</summary>
    public IReadOnlyList<MergedPiece> Pieces => _pieces;

    public override Bounds Bounds
    {
        get
        {
            var matrix = Transform.LocalToWorld;
            if (_boundsVersion != Transform.WorldVersion)
            {
                _bounds = _localBounds.Transform(matrix);
                _boundsVersion = Transform.WorldVersion;
            }

            return _bounds;
        }
    }

    /// <summary>Brings the merged meshes up to date; the planner calls it once a frame before it looks at any renderer.</summary>
    internal void Refresh()
    {
        if (!IsActiveAndEnabled || IsDestroyed)
        {
            Release();
            return;
        }

        if (_treeVersion != GameObject.TreeVersion || PartsChanged())
        {
            Rebuild();
        }
    }

    protected override void OnAdded()
    {
        base.OnAdded();
        RenderRegistry.StaticBatches.Add(this);
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        RenderRegistry.StaticBatches.Remove(this);
        Release();
    }

    private bool PartsChanged()
    {
        foreach (var part in _parts)
        {
            if (!part.Matches())
            {
                return true;
            }
        }

        return false;
    }

    private void Release()
    {
        foreach (var part in _parts)
        {
            if (ReferenceEquals(part.Renderer.MergedInto, this))
            {
                part.Renderer.MergedInto = null;
            }
        }

        _parts.Clear();
        _pieces.Clear();
        _treeVersion = -1;
        _localBounds = default;
        _boundsVersion = -1;
    }

    private void Rebuild()
    {
        Release();
        foreach (var child in Transform.Children)
        {
            if (child.GameObject.GetComponent<MeshRenderer>() is { IsActiveAndEnabled: true, Mesh: { } } renderer
                && child.GameObject.Layer == GameObject.Layer && renderer.MergedInto is null)
            {
                _parts.Add(new Part(renderer));
                renderer.MergedInto = this;
            }
        }

        var groups = new Dictionary<(Material Material, Color Color), List<(Part Part, int SubMesh)>>();
        var order = new List<(Material, Color)>();
        foreach (var part in _parts)
        {
            for (var sub = 0; sub < part.Mesh.SubMeshCount; sub++)
            {
                if (part.Renderer.GetSharedMaterial(sub) is not { } material)
                {
                    continue;
                }

                var key = (material, part.Renderer.InstanceColor ?? material.Color);
                if (!groups.TryGetValue(key, out var list))
                {
                    groups[key] = list = [];
                    order.Add(key);
                }

                list.Add((part, sub));
            }
        }

        var bounds = (Bounds?)null;
        foreach (var key in order)
        {
            foreach (var mesh in Merge(groups[key]))
            {
                _pieces.Add(new MergedPiece(mesh, key.Item1, key.Item2));
                bounds = bounds is { } b ? b.Encapsulate(mesh.Bounds) : mesh.Bounds;
            }
        }

        _localBounds = bounds ?? default;
        _treeVersion = GameObject.TreeVersion;
    }

    // One mesh per group, or several where the parts hold more vertices than one mesh can draw.
    private List<Mesh> Merge(List<(Part Part, int SubMesh)> pieces)
    {
        var meshes = new List<Mesh>();
        var vertices = new List<Vector3>();
        var normals = new List<Vector3>();
        var uv = new List<Vector2>();
        var colors = new List<Color>();
        var triangles = new List<int>();
        var colored = false;

        void Flush()
        {
            if (triangles.Count == 0)
            {
                return;
            }

            var mesh = new Mesh($"{Name} static batch") { Vertices = [.. vertices], Normals = [.. normals], Uv = [.. uv] };
            if (colored)
            {
                mesh.Colors = [.. colors];
            }

            mesh.SetTriangles([.. triangles], 0);
            meshes.Add(mesh);
            vertices.Clear();
            normals.Clear();
            uv.Clear();
            colors.Clear();
            triangles.Clear();
            colored = false;
        }

        foreach (var (part, sub) in pieces)
        {
            var source = part.Mesh;
            if (vertices.Count + source.VertexCount > Mesh.MaxVertexCount)
            {
                Flush();
            }

            // Normals go through the inverse transpose, so scaled parts keep them square to their faces.
            var matrix = part.Renderer.Transform.LocalMatrix;
            var normalMatrix = Matrix4x4.Invert(matrix, out var inverse) ? Matrix4x4.Transpose(inverse) : matrix;
            var first = vertices.Count;
            if (source.Colors.Length == source.VertexCount && !colored)
            {
                colored = true;
                colors.AddRange(Enumerable.Repeat(Color.White, first));
            }

            for (var i = 0; i < source.VertexCount; i++)
            {
                vertices.Add(Vector3.Transform(source.Vertices[i], matrix));
                var normal = i < source.Normals.Length ? Vector3.TransformNormal(source.Normals[i], normalMatrix) : Vector3.UnitY;
                normals.Add(normal.LengthSquared() > 0 ? Vector3.Normalize(normal) : Vector3.UnitY);
                uv.Add(i < source.Uv.Length ? source.Uv[i] : Vector2.Zero);
                if (colored)
                {
                    colors.Add(source.Colors.Length == source.VertexCount ? source.Colors[i] : Color.White);
                }
            }

            foreach (var index in source.GetTriangles(sub))
            {
                triangles.Add(first + index);
            }
        }

        Flush();
        return meshes;
    }

    /// <summary>One merged mesh and the material and colour it draws with.</summary>
    public readonly record struct MergedPiece(Mesh Mesh, Material Material, Color Color);

    /// <summary>A merged child as it was when merged, to tell when it changed.</summary>
    private sealed class Part
    {
        private readonly Vector3 _position;
        private readonly Quaternion _rotation;
        private readonly Vector3 _scale;
        private readonly int _meshVersion;
        private readonly Material?[] _materials;
        private readonly Color? _color;
        private readonly int _layer;

        public Part(MeshRenderer renderer)
        {
            Renderer = renderer;
            Mesh = renderer.Mesh!;
            var transform = renderer.Transform;
            (_position, _rotation, _scale) = (transform.LocalPosition, transform.LocalRotation, transform.LocalScale);
            _meshVersion = Mesh.Version;
            _materials = renderer.SharedMaterials;
            _color = renderer.InstanceColor;
            _layer = renderer.GameObject.Layer;
        }

        public MeshRenderer Renderer { get; }

        public Mesh Mesh { get; }

        public bool Matches()
        {
            var transform = Renderer.Transform;
            if (transform.LocalPosition != _position || transform.LocalRotation != _rotation || transform.LocalScale != _scale
                || !ReferenceEquals(Renderer.Mesh, Mesh) || Mesh.Version != _meshVersion
                || Renderer.InstanceColor != _color || Renderer.GameObject.Layer != _layer || Renderer.MaterialCount != _materials.Length)
            {
                return false;
            }

            for (var i = 0; i < _materials.Length; i++)
            {
                if (!ReferenceEquals(Renderer.GetSharedMaterial(i), _materials[i]))
                {
                    return false;
                }
            }

            return true;
        }
    }
}
