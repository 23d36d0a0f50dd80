using Engine.Core;
using Engine.Json;

namespace CoreScripts.DataManagement.ItemsManagement;

/// <summary>The five kinds of item property block, in the order items hold them, each with a placeholder for items that lack it.</summary>
public static class ItemBasePropertyRegistry
{
    private static readonly (string Key, Func<JsonNode, ItemBaseProperty> Create, ItemBaseProperty Placeholder, IReadOnlyList<string> Fields)[] Kinds =
    [
        (BaseboardProperties.Key, json => new BaseboardProperties(json), new BaseboardProperties(), BaseboardProperties.Fields.Keys),
        (EquipProperties.Key, json => new EquipProperties(json), new EquipProperties(), EquipProperties.Fields.Keys),
        (FurnitureViewSetProperties.Key, json => new FurnitureViewSetProperties(json), new FurnitureViewSetProperties(), FurnitureViewSetProperties.Fields.Keys),
        (GoodsProperties.Key, json => new GoodsProperties(json), new GoodsProperties(), GoodsProperties.Fields.Keys),
        (SurfaceChangingProperties.Key, json => new SurfaceChangingProperties(json), new SurfaceChangingProperties(), SurfaceChangingProperties.Fields.Keys),
    ];

    public static IEnumerable<string> Keys => Kinds.Select(k => k.Key);

    /// <summary>Each block's key with the fields its kind declares.</summary>
    public static IEnumerable<(string Key, IReadOnlyList<string> Fields)> BlockFields => Kinds.Select(k => (k.Key, k.Fields));

    /// <summary>The blocks present in an item object (a key whose value is not null), in registry order.</summary>
    public static ItemBaseProperty[] ReadProperties(JsonNode item)
    {
        var blocks = new List<ItemBaseProperty>();
        foreach (var (key, create, _, _) in Kinds)
        {
            if (item.HasValue(key))
            {
                blocks.Add(create(item.GetNode(key)));
            }
        }

        return [.. blocks];
    }

    /// <summary>The placeholder of a kind; null, with a logged error, for a type that is no block kind.</summary>
    public static T? GetPlaceholder<T>() where T : ItemBaseProperty
    {
        foreach (var (_, _, placeholder, _) in Kinds)
        {
            if (placeholder is T match)
            {
                return match;
            }
        }

        Log.Error(ReferenceDataConstants.PropertyNotFoundMessage, typeof(T).Name);
        return null;
    }
}
