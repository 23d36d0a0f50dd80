using Engine.Json;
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
        GoodsContainerType = GoodsContainerTypes.Read(json, GoodsContainerTypeKey, GoodsContainerType.BoxType1);
    }

    public GoodsContainerPlacerType GoodsContainerPlacerType { get; }

    public GoodsContainerType GoodsContainerType { get; }

    public override string GetPropertiesKey() => GoodsContainerPlacerKey;
}
