namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.MopItem;

/// <summary>A state of the mop; every step does nothing unless the state says otherwise.</summary>
public abstract class MopItemState(MopItemController controller)
{
    protected MopItemController Controller { get; } = controller;

    public virtual void Enter()
    {
    }

    public virtual void OnUse()
    {
    }

    public virtual void Cancel()
    {
    }

    public virtual void Tick(float deltaTime)
    {
    }

    public virtual void Exit()
    {
    }
}
