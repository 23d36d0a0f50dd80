using Engine.Json;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement.ShopExpansion;

/// <summary>The "shop_expansions" block of a shop template: the shop and storage rooms and the signboards. Its records are read by the controller that uses them; until then the block is kept as given.</summary>
public sealed class ShopExpansionTemplates
{
    public ShopExpansionTemplates(JsonNode json) => Json = json;

    public JsonNode Json { get; }
}
