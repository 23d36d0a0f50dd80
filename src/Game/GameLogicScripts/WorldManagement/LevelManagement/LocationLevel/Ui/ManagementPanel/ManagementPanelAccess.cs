using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.LocationLevelManagers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement.ShopLicense;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.ManagementPanel;

/// <summary>The running shop's controllers that the management tabs read, at the moment they ask; none outside a shop.</summary>
public static class ManagementPanelAccess
{
    public static ShopLevelLogicController? Shop => LocationLevelManager.GetCurrent()?.GetController<ShopLevelLogicController>();

    public static ShopGoodsLicenseController? Licenses => Shop?.GetLicenseController();
}
