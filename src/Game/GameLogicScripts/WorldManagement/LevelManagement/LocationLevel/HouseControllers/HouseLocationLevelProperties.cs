using CoreScripts.DataManagement;
using Engine.Json;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers;

/// <summary>The house of a location, by the name of its house template; the shared empty block stands for a location without a house.</summary>
public sealed class HouseLocationLevelProperties
{
    public static readonly JsonFieldTable<HouseLocationLevelProperties> Fields = new JsonFieldTable<HouseLocationLevelProperties>()
        .String(HouseConstants.HouseTemplateNameKey, string.Empty, p => p.HouseTemplateName, (p, v) => p.HouseTemplateName = v);

    private static readonly HouseLocationLevelProperties EmptyInstance = new();

    private HouseLocationLevelProperties()
    {
    }

    private HouseLocationLevelProperties(JsonNode block) => Fields.Read(this, block);

    public static HouseLocationLevelProperties Empty => EmptyInstance;

    public string HouseTemplateName { get; private set; } = string.Empty;

    public bool IsEmpty => ReferenceEquals(this, EmptyInstance);

    /// <summary>An absent block or a JSON null gives the shared empty instance.</summary>
    public static HouseLocationLevelProperties Read(JsonNode levelTemplate) =>
        levelTemplate.TryGetNode(HouseConstants.HouseLocationLevelPropertiesKey, out var block)
            ? new HouseLocationLevelProperties(block)
            : EmptyInstance;
}
