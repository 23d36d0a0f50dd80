namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.CashCounterManagement;

/// <summary>What the change the cashier hands back is worth against the change due.</summary>
public enum CashChangeStatus
{
    Valid = 0,
    InvalidUnderpay = 1,
    InvalidOverpay = 2,
}
