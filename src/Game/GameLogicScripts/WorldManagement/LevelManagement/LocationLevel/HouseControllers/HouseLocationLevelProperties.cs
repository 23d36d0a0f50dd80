using CoreScripts.DataManagement;
using Engine.Json;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers;

/// <summary>The house of a location, by the name of its house template; the shared empty block stands for a location without a house.</summary>
public sealed class HouseLocationLevelProperties
{
    public const string Key = "house_location_level_properties";

    private static readonly HouseLocationLevelProperties EmptyInstance = new(string.Empty);

    private HouseLocationLevelProperties(string houseTemplateName) => HouseTemplateName = houseTemplateName;

    public static HouseLocationLevelProperties Empty => EmptyInstance;

    public string HouseTemplateName { get; }

    public bool IsEmpty => ReferenceEquals(this, EmptyInstance);

    public static HouseLocationLevelProperties Read(JsonNode levelTemplate) =>
        levelTemplate.HasValue(Key)
            ? new HouseLocationLevelProperties(levelTemplate.GetNode(Key).GetString("house_template_name"))
            : EmptyInstance;
}
