using Engine.Json;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement;

/// <summary>A shop template of "ShopsData.json"; the shop's economy reads its blocks from the template's JSON.</summary>
public sealed class ShopTemplate
{
    public ShopTemplate(JsonNode json) => Json = json;

    public JsonNode Json { get; }
}
