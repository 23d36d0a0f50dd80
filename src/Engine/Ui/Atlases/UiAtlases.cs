/*
 * Keeps one static registry that LoadDirectory fills and UiAtlasAsset reads; registering a name
 * again replaces its atlas, and unknown names give null.
 */
namespace Engine.Ui.Atlases;

/// <summary>The atlases built at start, by name.</summary>
public static class UiAtlases
{
    private static readonly Dictionary<string, UiAtlas> ByName = [];

    public static IReadOnlyCollection<UiAtlas> All => ByName.Values;

    public static void Register(UiAtlas atlas) => ByName[atlas.Name] = atlas;

    public static UiAtlas? Get(string? name) => name is not null && ByName.TryGetValue(name, out var atlas) ? atlas : null;

    public static void Clear() => ByName.Clear();
}
