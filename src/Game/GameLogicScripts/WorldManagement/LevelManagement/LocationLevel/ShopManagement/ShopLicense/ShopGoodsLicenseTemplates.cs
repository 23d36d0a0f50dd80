using CoreScripts.DataManagement;
using Engine.Json;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement.ShopLicense;

/// <summary>The "shop_licenses" block of a shop template: its licences in data order.</summary>
public sealed class ShopGoodsLicenseTemplates
{
    public ShopGoodsLicenseTemplates(JsonNode json) =>
        Items = json.GetNodeList(ShopManagementConstants.ItemsKey).ConvertAll(item => new ShopGoodsLicenseTemplate(item));

    public IReadOnlyList<ShopGoodsLicenseTemplate> Items { get; }
}
