namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.ManagementPanel;

/// <summary>The tabs of the shop management panel.</summary>
public enum PlayerShopManagementCategory
{
    None = 0,
    Licenses = 1,
    Invoices = 2,
    Upgrades = 3,
    Staff = 4,
    Stock = 5,
    Coins = 6,
}
