using System.Numerics;

namespace Engine.Rendering;

/// <summary>Draws the mesh of the object's <see cref="MeshFilter"/>, sub-mesh i with material slot i.</summary>
public sealed class MeshRenderer : Renderer
{
    private MeshFilter? _filter;
    private Mesh? _boundsMesh;
    private Bounds _meshBounds;
    private int _boundsVersion = -1;
    private Bounds _bounds;

    /// <summary>The static batch that draws this renderer as part of a merged mesh; null while it draws by itself.</summary>
    public StaticBatch? MergedInto { get; internal set; }

    /// <summary>The mesh filter found last, without looking for one.</summary>
    internal MeshFilter? CachedFilter => _filter;

    /// <summary>
    /// The part of its material's texture the mesh's UVs span: their scale (x, y) and offset (z, w). A sprite
    /// of an atlas sets its own on a mesh it shares with other sprites of its size, so that they batch.
    /// </summary>
    public Vector4 TextureRect { get; set; } = WorldText.WholeTexture;

    public Mesh? Mesh => (_filter is { IsDestroyed: false } ? _filter : _filter = GetComponent<MeshFilter>())?.SharedMesh;

    /// <summary>Kept until the transform, the mesh or the mesh's own box changes.</summary>
    public override Bounds Bounds
    {
        get
        {
            if (Mesh is not { } mesh)
            {
                return new Bounds(Transform.Position, default);
            }

            var matrix = Transform.LocalToWorld;
            if (_boundsVersion != Transform.WorldVersion || !ReferenceEquals(_boundsMesh, mesh) || _meshBounds != mesh.Bounds)
            {
                _boundsMesh = mesh;
                _meshBounds = mesh.Bounds;
                _boundsVersion = Transform.WorldVersion;
                _bounds = mesh.Bounds.Transform(matrix);
            }

            return _bounds;
        }
    }
}
