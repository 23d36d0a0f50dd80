namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement.ShopLicense;

/// <summary>How a licence stands for the shop; only owned and hidden are given today.</summary>
public enum ShopGoodsLicenseStatus
{
    LockedAndHidden = 0,
    LockedAndVisible = 1,
    Unlocked = 2,
    Owned = 3,
}
