using Engine.Json;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement.ShopAssortment;

/// <summary>An empty section: the assortment is rebuilt from the owned licences at every load.</summary>
public sealed class ShopAssortmentControllerSaveModel
{
    public JsonNode Root { get; } = JsonNode.CreateObject();

    public JsonNode GetJson() => Root;
}
