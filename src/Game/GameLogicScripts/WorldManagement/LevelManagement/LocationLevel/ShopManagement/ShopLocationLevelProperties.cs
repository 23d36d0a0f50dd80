/*
 * Reads which shop template a level's data names. Read looks for the block under Key: when it has
 * a value, a new object is filled through the Fields table, otherwise the caller gets the shared
 * empty instance.
 */
using CoreScripts.DataManagement;
using Engine.Json;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement;

/// <summary>The shop of a location, by the name of its shop template; the shared empty block stands for a location without a shop.</summary>
public sealed class ShopLocationLevelProperties
{
    public const string Key = "shop_location_level_properties";

    public static readonly JsonFieldTable<ShopLocationLevelProperties> Fields = new JsonFieldTable<ShopLocationLevelProperties>()
        .String("shop_template_name", string.Empty, p => p.ShopTemplateName, (p, v) => p.ShopTemplateName = v);

    private static readonly ShopLocationLevelProperties EmptyInstance = new();

    private ShopLocationLevelProperties()
    {
    }

    private ShopLocationLevelProperties(JsonNode block) => Fields.Read(this, block);

    public static ShopLocationLevelProperties Empty => EmptyInstance;

    public string ShopTemplateName { get; private set; } = string.Empty;

    /// <summary>
    /// Compares identity, not content: a block that is present gives a new object, so this is false
    /// for it whatever name it holds.
    /// </summary>
    public bool IsEmpty => ReferenceEquals(this, EmptyInstance);

    public static ShopLocationLevelProperties Read(JsonNode levelTemplate) =>
        levelTemplate.HasValue(Key)
            ? new ShopLocationLevelProperties(levelTemplate.GetNode(Key))
            : EmptyInstance;
}
