using Engine.Core;
using Engine.Resources;

namespace CoreScripts.EntitySystem.Lod;

/// <summary>The renderers of one detail level, switched on and off together, and only when the visibility changes.</summary>
public sealed class EntityLodGroup
{
    // Any component whose enabled flag shows or hides what it draws.
    [DataField]
    private List<Component>? _meshRenderers;

    public bool IsVisible { get; private set; }

    /// <summary>Drops renderers that no longer exist and switches the others off.</summary>
    public void Initialize()
    {
        _meshRenderers ??= [];
        for (var i = _meshRenderers.Count - 1; i >= 0; i--)
        {
            var renderer = _meshRenderers[i];
            if (renderer is null || renderer.IsDestroyed)
            {
                _meshRenderers.RemoveAt(i);
            }
            else
            {
                renderer.Enabled = false;
            }
        }

        IsVisible = false;
    }

    public void Show() => SetVisible(true);

    public void Hide() => SetVisible(false);

    public void SetVisible(bool visible)
    {
        if (IsVisible == visible)
        {
            return;
        }

        IsVisible = visible;
        foreach (var renderer in GetRenderers())
        {
            renderer.Enabled = visible;
        }
    }

    public IReadOnlyList<Component> GetRenderers() => _meshRenderers ?? (IReadOnlyList<Component>)[];

    internal void SetRenderers(List<Component> renderers) => _meshRenderers = renderers;
}
