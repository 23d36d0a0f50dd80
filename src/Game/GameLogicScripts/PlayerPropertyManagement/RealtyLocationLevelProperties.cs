/*
 * Reads a location's realty block through one field table and turns a missing block into a single
 * shared instance, so callers test IsNone rather than null. With both constructors private,
 * FromLevelTemplate is the way to get an instance from a template. PlayerPropertyManager lists
 * only locations whose block is not none.
 */
using CoreScripts.DataManagement;
using Engine.Json;

namespace GameLogicScripts.PlayerPropertyManagement;

/// <summary>A location as a property the player can own, buy and sell; the shared none block stands for a location that is no property.</summary>
public sealed class RealtyLocationLevelProperties
{
    public const string Key = "realty_location_level_properties";

    /// <summary>
    /// Each entry pairs a JSON key and default with a getter and a setter; level_to_sell passes
    /// through int, so a held 3f is handed back as 3.
    /// </summary>
    public static readonly JsonFieldTable<RealtyLocationLevelProperties> Fields = new JsonFieldTable<RealtyLocationLevelProperties>()
        .String("icon_name", string.Empty, p => p.IconName, (p, v) => p.IconName = v)
        .String("localized_name", string.Empty, p => p.LocalizedName, (p, v) => p.LocalizedName = v)
        .Bool("player_is_owner_by_default", false, p => p.PlayerIsOwnerByDefault, (p, v) => p.PlayerIsOwnerByDefault = v)
        .Float("start_price", 0f, p => p.StartPrice, (p, v) => p.StartPrice = v)
        .Int("level_to_sell", 0, p => (int)p.LevelToSell, (p, v) => p.LevelToSell = v);

    private static readonly RealtyLocationLevelProperties NoneInstance = new();

    private RealtyLocationLevelProperties()
    {
    }

    private RealtyLocationLevelProperties(JsonNode block) => Fields.Read(this, block);

    public static RealtyLocationLevelProperties None => NoneInstance;

    public string IconName { get; private set; } = string.Empty;

    public string LocalizedName { get; private set; } = string.Empty;

    public bool PlayerIsOwnerByDefault { get; private set; }

    public float StartPrice { get; private set; }

    /// <summary>Read as a whole number, held as a float.</summary>
    public float LevelToSell { get; private set; }

    /// <summary>
    /// Compares identity, not content: a block that was read stays a property even if its fields
    /// all hold their defaults.
    /// </summary>
    public bool IsNone => ReferenceEquals(this, NoneInstance);

    public static RealtyLocationLevelProperties FromLevelTemplate(JsonNode levelTemplate) =>
        levelTemplate.HasValue(Key) ? new RealtyLocationLevelProperties(levelTemplate.GetNode(Key)) : NoneInstance;
}
