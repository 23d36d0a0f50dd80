using CoreScripts.DataManagement;
using Engine.Json;

namespace GameLogicScripts.PlayerPropertyManagement;

/// <summary>A location as a property the player can own, buy and sell; the shared none block stands for a location that is no property.</summary>
public sealed class RealtyLocationLevelProperties
{
    public const string Key = "realty_location_level_properties";

    private static readonly RealtyLocationLevelProperties NoneInstance = new();

    private RealtyLocationLevelProperties()
    {
    }

    private RealtyLocationLevelProperties(JsonNode block)
    {
        IconName = block.GetString("icon_name");
        LocalizedName = block.GetString("localized_name");
        PlayerIsOwnerByDefault = block.GetBool("player_is_owner_by_default");
        StartPrice = block.GetFloat("start_price");
        LevelToSell = block.GetInt("level_to_sell");
    }

    public static RealtyLocationLevelProperties None => NoneInstance;

    public string IconName { get; } = string.Empty;

    public string LocalizedName { get; } = string.Empty;

    public bool PlayerIsOwnerByDefault { get; }

    public float StartPrice { get; }

    /// <summary>Read as a whole number, held as a float.</summary>
    public float LevelToSell { get; }

    public bool IsNone => ReferenceEquals(this, NoneInstance);

    public static RealtyLocationLevelProperties FromLevelTemplate(JsonNode levelTemplate) =>
        levelTemplate.HasValue(Key) ? new RealtyLocationLevelProperties(levelTemplate.GetNode(Key)) : NoneInstance;
}
