namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.EmptyHands;

/// <summary>A state of the empty hands; every step does nothing unless the state says otherwise.</summary>
public abstract class EmptyHandsItemState(EmptyHandsItemController controller)
{
    protected EmptyHandsItemController Controller { get; } = controller;

    public virtual void Enter()
    {
    }

    public virtual void OnAction(ActionType type)
    {
    }

    public virtual void OnRelease()
    {
    }

    public virtual void Tick(float deltaTime)
    {
    }

    public virtual void Exit()
    {
    }
}
