using Engine.Json;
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
        Type = GoodsContainerTypes.Read(json, GoodsContainerTypeFieldKey, GoodsContainerType.BoxType1);
    }

    public GoodsContainerType Type { get; }

    public override string GetPropertiesKey() => GoodsContainerKey;
}
