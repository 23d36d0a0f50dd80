/*
 * Reads what a goods placer is, which item it names and the maximum item amount. The registry's
 * prototype has type None, an empty name and amount 0.
 */
using CoreScripts.DataManagement;
using Engine.Json;
using static CoreScripts.EntitySystem.TemplateProperties.EntityTemplatePropertiesTexts;

namespace CoreScripts.EntitySystem.TemplateProperties;

public sealed class GoodsPlacerProperties : EntityTemplateProperties
{
    public GoodsPlacerProperties()
        : base(isValid: false)
    {
    }

    public GoodsPlacerProperties(JsonNode json)
        : base(isValid: true)
    {
        GoodsPlacerType = GoodsPlacerTypes.Read(json, GoodsPlacerTypeKey, GoodsPlacerType.None);
        GoodsItemName = json.GetString(GoodsItemNameKey);
        MaxGoodsItemsAmount = json.GetInt(MaxGoodsItemsAmountKey);
    }

    public GoodsPlacerType GoodsPlacerType { get; }

    /// <summary>
    /// The initialiser keeps the name non-null in the prototype, whose constructor sets nothing;
    /// the JSON constructor overwrites it.
    /// </summary>
    public string GoodsItemName { get; } = string.Empty;

    public int MaxGoodsItemsAmount { get; }

    public override string GetPropertiesKey() => GoodsPlacerKey;
}
