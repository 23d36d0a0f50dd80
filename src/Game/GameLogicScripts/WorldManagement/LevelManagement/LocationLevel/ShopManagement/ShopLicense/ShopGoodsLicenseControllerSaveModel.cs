using CoreScripts.DataManagement.SaveLoadManagement;
using Engine.Json;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement.ShopLicense;

/// <summary>The ids of the licences the shop owns, in the order it got them.</summary>
public sealed class ShopGoodsLicenseControllerSaveModel
{
    public ShopGoodsLicenseControllerSaveModel(JsonNode json)
    {
        var fields = new SaveSectionBuilder(json);
        OwnedLicenseIds = fields.Entry(ShopManagementConstants.OwnedLicenseIdsKey, node => new SavedStringList(node), list => list.GetNode());
        Root = fields.Root;
    }

    public SavedStringList OwnedLicenseIds { get; }

    public JsonNode Root { get; }

    public JsonNode GetJson() => Root;
}
