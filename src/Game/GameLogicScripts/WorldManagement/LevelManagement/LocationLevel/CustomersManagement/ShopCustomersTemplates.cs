using CoreScripts.DataManagement;
using Engine.Json;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.CustomersManagement;

/// <summary>The "shop_customers" block of a shop template: the daily customer schedules by shop level, in file order.</summary>
public sealed class ShopCustomersTemplates
{
    /// <summary>An absent or empty list gives no records.</summary>
    public ShopCustomersTemplates(JsonNode json) =>
        Items = json.GetNodeList(CustomersConstants.CustomersTemplatesKey).ConvertAll(item => new ShopCustomersTemplate(item));

    public IReadOnlyList<ShopCustomersTemplate> Items { get; }
}
