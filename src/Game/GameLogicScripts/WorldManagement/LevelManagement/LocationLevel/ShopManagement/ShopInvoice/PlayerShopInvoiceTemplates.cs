using CoreScripts.DataManagement;
using Engine.Json;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement.ShopInvoice;

/// <summary>The "shop_invoices" block of a shop template: its invoice kinds in data order.</summary>
public sealed class PlayerShopInvoiceTemplates
{
    public PlayerShopInvoiceTemplates(JsonNode json) =>
        Items = json.GetNodeList(ShopManagementConstants.ItemsKey).ConvertAll(item => new PlayerShopInvoiceTemplate(item));

    public IReadOnlyList<PlayerShopInvoiceTemplate> Items { get; }
}
