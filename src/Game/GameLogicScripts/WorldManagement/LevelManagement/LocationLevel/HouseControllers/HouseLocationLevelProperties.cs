using CoreScripts.DataManagement;
using Engine.Json;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers;

/// <summary>The house of a location, by the name of its house template; the shared empty block stands for a location without a house.</summary>
public sealed class HouseLocationLevelProperties
{
    private static readonly HouseLocationLevelProperties EmptyInstance = new(string.Empty);

    private HouseLocationLevelProperties(string houseTemplateName) => HouseTemplateName = houseTemplateName;

    public static HouseLocationLevelProperties Empty => EmptyInstance;

    public string HouseTemplateName { get; }

    public bool IsEmpty => ReferenceEquals(this, EmptyInstance);

    /// <summary>An absent block or a JSON null gives the shared empty instance.</summary>
    public static HouseLocationLevelProperties Read(JsonNode levelTemplate) =>
        levelTemplate.TryGetNode(HouseConstants.HouseLocationLevelPropertiesKey, out var block)
            ? new HouseLocationLevelProperties(block.GetString(HouseConstants.HouseTemplateNameKey))
            : EmptyInstance;
}
