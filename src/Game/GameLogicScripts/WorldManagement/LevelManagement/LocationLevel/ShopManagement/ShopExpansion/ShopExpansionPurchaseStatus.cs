namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement.ShopExpansion;

/// <summary>What buying an expansion came to; the upgrade dialog and the signboard map each error to its message.</summary>
public enum ShopExpansionPurchaseStatus
{
    None = 0,
    Success = 1,
    ErrorNotEnoughMoney = 2,
    ErrorReqShopLevel = 3,
    ErrorReqUpgLevel = 4,
    ErrorAlreadyPurchased = 5,
}
