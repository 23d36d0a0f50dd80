/*
 * Reads which kind of rack a container placer is and which container type goes with it. The two
 * fields take different routes: the rack goes through a text table with None as fallback, the
 * container type through its own parser.
 */
using CoreScripts.DataManagement;
using Engine.Json;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.GoodsContainers;
using static CoreScripts.EntitySystem.TemplateProperties.EntityTemplatePropertiesTexts;

namespace CoreScripts.EntitySystem.TemplateProperties;

public sealed class GoodsContainerPlacerProperties : EntityTemplateProperties
{
    public GoodsContainerPlacerProperties()
        : base(isValid: false)
    {
    }

    public GoodsContainerPlacerProperties(JsonNode json)
        : base(isValid: true)
    {
        GoodsContainerPlacerType = GoodsContainerPlacerTypes.Read(json, GoodsContainerPlacerTypeKey, GoodsContainerPlacerType.None);
        GoodsContainerType = GoodsContainerTypeTexts.Parse(json.GetString(GoodsContainerTypeKey));
    }

    public GoodsContainerPlacerType GoodsContainerPlacerType { get; }

    /// <summary>
    /// The enumeration has no None, so the invalid prototype reads as BoxType1; test IsValid before
    /// relying on this value.
    /// </summary>
    public GoodsContainerType GoodsContainerType { get; }

    public override string GetPropertiesKey() => GoodsContainerPlacerKey;
}
