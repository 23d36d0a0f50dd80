namespace Engine.Rendering;

/// <summary>
/// Coarser versions of a mesh, drawn in its place where the object is small on screen. Its size there is
/// its width across its local X and Z axes, around which the round primitives turn.
/// </summary>
public sealed partial class Mesh
{
    /// <summary>
    /// A version of this mesh with fewer vertices, drawn in its place where the object spans less than
    /// <see cref="CoarserBelow"/> of the view's height; it may have a coarser version of its own.
    /// </summary>
    public Mesh? Coarser { get; private set; }

    /// <summary>The share of the view's height below which <see cref="Coarser"/> is drawn.</summary>
    public float CoarserBelow { get; private set; }

    /// <summary>Draws <paramref name="coarser"/> (none: always this mesh) where the object spans less than <paramref name="belowViewShare"/> of the view's height.</summary>
    public void SetCoarser(Mesh? coarser, float belowViewShare)
    {
        if (coarser is not null)
        {
            if (coarser.SubMeshCount != SubMeshCount)
            {
                throw new ArgumentException($"A coarser version needs the mesh's {SubMeshCount} sub-meshes, not {coarser.SubMeshCount}.", nameof(coarser));
            }

            for (var level = coarser; level is not null; level = level.Coarser)
            {
                if (ReferenceEquals(level, this))
                {
                    throw new ArgumentException("A mesh can't be a coarser version of itself.", nameof(coarser));
                }
            }
        }

        Coarser = coarser;
        CoarserBelow = coarser is null ? 0f : belowViewShare;
    }

    /// <summary>The version to draw for an object that spans <paramref name="viewShare"/> of the view's height.</summary>
    public Mesh ForViewShare(float viewShare)
    {
        var mesh = this;
        while (mesh.Coarser is { } coarser && viewShare < mesh.CoarserBelow)
        {
            mesh = coarser;
        }

        return mesh;
    }
}
