namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement.ShopStaff;

/// <summary>What hiring or firing came to; the staff dialogs map each error to its message.</summary>
public enum ShopStaffManagementStatus
{
    None = 0,
    ErrorNotEnoughMoney = 2,
    ErrorReqShopLevel = 3,
    ErrorReqOrdersCount = 4,
    ErrorAlreadyHired = 5,
    ErrorNotHired = 6,
    ErrorReqLicensesCount = 7,
    SuccessHired = 20,
    SuccessFired = 21,
}
