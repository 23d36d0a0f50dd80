using Engine.Json;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement.ShopInvoice;

/// <summary>The "shop_invoices" block of a shop template: the daily rent and energy invoices. Its records are read by the controller that uses them; until then the block is kept as given.</summary>
public sealed class PlayerShopInvoiceTemplates
{
    public PlayerShopInvoiceTemplates(JsonNode json) => Json = json;

    public JsonNode Json { get; }
}
