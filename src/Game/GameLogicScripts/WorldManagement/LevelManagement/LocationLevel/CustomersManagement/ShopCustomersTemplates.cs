using Engine.Json;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.CustomersManagement;

/// <summary>The "shop_customers" block of a shop template: the daily customer schedules by shop level. Its records are read by the controller that uses them; until then the block is kept as given.</summary>
public sealed class ShopCustomersTemplates
{
    public ShopCustomersTemplates(JsonNode json) => Json = json;

    public JsonNode Json { get; }
}
