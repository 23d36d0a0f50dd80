using CoreScripts.DataManagement;
using Engine.Json;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement.ShopStaff;

/// <summary>The "shop_staff" block of a shop template: the posts the shop can hire for, in data order.</summary>
public sealed class ShopStaffTemplates
{
    public ShopStaffTemplates(JsonNode json) =>
        Items = json.GetNodeList(ShopManagementConstants.ItemsKey).ConvertAll(item => new ShopStaffTemplate(item));

    public IReadOnlyList<ShopStaffTemplate> Items { get; }

    /// <summary>Whether some post of the shop asks for exactly this shop level.</summary>
    public bool OpensPostAt(int shopLevel)
    {
        foreach (var item in Items)
        {
            if (item.ReqShopLevel == shopLevel)
            {
                return true;
            }
        }

        return false;
    }

    public ShopStaffTemplate? Find(string id)
    {
        foreach (var item in Items)
        {
            if (item.Id == id)
            {
                return item;
            }
        }

        return null;
    }
}
