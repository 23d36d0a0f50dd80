using Engine.Core;
using Engine.Resources;

namespace Engine.Ui.Atlases;

/// <summary>
/// Marks an object template as the asset of one built atlas, so the game can name atlases by resource key
/// and find them without instantiating anything.
/// </summary>
public sealed class UiAtlasAsset : Component
{
    public string AtlasName { get; set; } = string.Empty;

    public UiAtlas? Atlas => UiAtlases.Get(AtlasName);

    /// <summary>The atlas a template's root carries; null when the root has no atlas asset or its atlas was never built.</summary>
    public static UiAtlas? FindIn(ObjectTemplate template)
    {
        foreach (var component in template.Root.Components)
        {
            if (component.Type == typeof(UiAtlasAsset))
            {
                var name = component.RawField(nameof(AtlasName));
                return name is { IsString: true } ? UiAtlases.Get(name.AsString) : null;
            }
        }

        return null;
    }
}
