using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.LocationLevelManagers;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement.ShopLicense;

/// <summary>Licence questions asked from outside a shop's own controllers, answered by the running shop.</summary>
public static class ShopGoodsLicenseHelpers
{
    /// <summary>Hidden when no shop runs.</summary>
    public static ShopGoodsLicenseStatus GetLicenseStatus(ShopGoodsLicenseTemplate template) =>
        LocationLevelManager.GetCurrent()?.GetController<ShopLevelLogicController>()?.GetLicenseController() is { } licenses
            ? licenses.GetLicenseStatus(template)
            : ShopGoodsLicenseStatus.LockedAndHidden;
}
