using Engine.Json;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement.ShopStaff;

/// <summary>The staff the shop has hired. Until its controller reads fields of its own, the section is kept as it was loaded, so nothing is lost.</summary>
public sealed class ShopStaffControllerSaveModel
{
    /// <summary>A JSON null or any other non-object gives an empty section.</summary>
    public ShopStaffControllerSaveModel(JsonNode json) => Root = json.IsObject ? json : JsonNode.CreateObject();

    public JsonNode Root { get; }

    public JsonNode GetJson() => Root;
}
