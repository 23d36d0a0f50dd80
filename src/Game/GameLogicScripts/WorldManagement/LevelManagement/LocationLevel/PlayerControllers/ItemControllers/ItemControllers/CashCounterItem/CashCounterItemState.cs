namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.CashCounterItem;

/// <summary>A state of working the counter: stepping in, operating, stepping out.</summary>
public abstract class CashCounterItemState(CashCounterItemController controller) : PlayerToolState
{
    protected CashCounterItemController Controller { get; } = controller;

    public virtual void OnScreenTap()
    {
    }

    public virtual void OnExitRequested()
    {
    }
}
