using Engine.Json;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement.ShopExpansion;

/// <summary>The expansions the shop has applied. Until its controller reads fields of its own, the section is kept as it was loaded, so nothing is lost.</summary>
public sealed class ShopExpansionControllerSaveModel
{
    /// <summary>A JSON null or any other non-object gives an empty section.</summary>
    public ShopExpansionControllerSaveModel(JsonNode json) => Root = json.IsObject ? json : JsonNode.CreateObject();

    public JsonNode Root { get; }

    public JsonNode GetJson() => Root;
}
