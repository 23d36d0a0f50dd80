/*
 * Reads the type of a goods container from its block's "type" field. The invalid prototype leaves
 * Type at zero, which is BoxType1 and looks like real data, so check IsValid first.
 */
using CoreScripts.DataManagement;
using Engine.Json;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.GoodsContainers;
using static CoreScripts.EntitySystem.TemplateProperties.EntityTemplatePropertiesTexts;

namespace CoreScripts.EntitySystem.TemplateProperties;

public sealed class GoodsContainerProperties : EntityTemplateProperties
{
    public GoodsContainerProperties()
        : base(isValid: false)
    {
    }

    public GoodsContainerProperties(JsonNode json)
        : base(isValid: true)
    {
        Type = GoodsContainerTypeTexts.Parse(json.GetString(GoodsContainerTypeFieldKey));
    }

    public GoodsContainerType Type { get; }

    public override string GetPropertiesKey() => GoodsContainerKey;
}
