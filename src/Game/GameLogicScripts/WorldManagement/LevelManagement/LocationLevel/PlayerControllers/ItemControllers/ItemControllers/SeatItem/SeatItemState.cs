namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.SeatItem;

/// <summary>A state of sitting or lying; every step does nothing unless the state says otherwise.</summary>
public abstract class SeatItemState(SeatItemController controller) : PlayerToolState
{
    protected SeatItemController Controller { get; } = controller;

    public virtual void OnExitRequested()
    {
    }
}
