namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.CashCounterManagement;

/// <summary>Whoever works a cash counter: the player at the counter or a hired cashier.</summary>
public interface Cashier
{
    /// <summary>The counter now has this operator.</summary>
    void AssignCashCounter(CashCounterLogicComponent counter);

    /// <summary>The counter no longer has this operator.</summary>
    void ReleaseCashCounter();
}
