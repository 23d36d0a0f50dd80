namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement.ShopLicense;

/// <summary>What buying a licence came to; the purchase dialog maps each error to its message.</summary>
public enum ShopGoodsLicensePurchaseStatus
{
    None = 0,
    Success = 1,
    ErrorNotEnoughMoney = 2,
    ErrorReqShopLevel = 3,
}
