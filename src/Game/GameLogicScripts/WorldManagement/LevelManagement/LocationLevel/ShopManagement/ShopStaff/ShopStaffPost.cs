namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement.ShopStaff;

/// <summary>The job a staff post is for; the data names it by <see cref="ShopStaffPostNames"/>.</summary>
public enum ShopStaffPost
{
    None = 0,
    Cashier = 1,
    Storekeeper = 2,
}
