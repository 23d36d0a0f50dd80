using CoreScripts.DataManagement;
using Engine.Json;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement;

/// <summary>The shop of a location, by the name of its shop template; the shared empty block stands for a location without a shop.</summary>
public sealed class ShopLocationLevelProperties
{
    public const string Key = "shop_location_level_properties";

    private static readonly ShopLocationLevelProperties EmptyInstance = new(string.Empty);

    private ShopLocationLevelProperties(string shopTemplateName) => ShopTemplateName = shopTemplateName;

    public static ShopLocationLevelProperties Empty => EmptyInstance;

    public string ShopTemplateName { get; }

    public bool IsEmpty => ReferenceEquals(this, EmptyInstance);

    public static ShopLocationLevelProperties Read(JsonNode levelTemplate) =>
        levelTemplate.HasValue(Key)
            ? new ShopLocationLevelProperties(levelTemplate.GetNode(Key).GetString("shop_template_name"))
            : EmptyInstance;
}
