using CoreScripts.DataManagement;
using Engine.Json;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement.ShopStaff;

/// <summary>The "shop_staff" block of a shop template: the posts the shop can hire for. Its records are read by the controller that uses them; until then the block is kept as given.</summary>
public sealed class ShopStaffTemplates
{
    public ShopStaffTemplates(JsonNode json) => Json = json;

    public JsonNode Json { get; }

    /// <summary>Whether some post of the shop asks for exactly this shop level.</summary>
    public bool OpensPostAt(int shopLevel) =>
        Json.GetNodeList(ShopManagementConstants.ItemsKey).Exists(item => item.GetInt(ShopManagementConstants.StaffRequiredShopLevelKey) == shopLevel);
}
