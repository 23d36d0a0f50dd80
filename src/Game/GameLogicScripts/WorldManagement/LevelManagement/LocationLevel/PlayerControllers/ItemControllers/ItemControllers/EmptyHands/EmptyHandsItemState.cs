namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.EmptyHands;

/// <summary>A state of the empty hands; every step does nothing unless the state says otherwise.</summary>
public abstract class EmptyHandsItemState(EmptyHandsItemController controller) : PlayerToolState
{
    protected EmptyHandsItemController Controller { get; } = controller;

    public virtual void OnAction(ActionType type)
    {
    }

    public virtual void OnRelease()
    {
    }
}
