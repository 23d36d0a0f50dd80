namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.CashierStaffManagement;

/// <summary>Where a hired cashier stands in its day's work.</summary>
public enum CashierStaffState
{
    None = 0,
    Spawned = 1,
    MoveToShop = 2,
    MoveToShopFinished = 3,
    WorkingStarted = 4,
    WorkingWaitCustomer = 5,
    WorkingFinished = 6,
    MoveToHome = 10,
}
