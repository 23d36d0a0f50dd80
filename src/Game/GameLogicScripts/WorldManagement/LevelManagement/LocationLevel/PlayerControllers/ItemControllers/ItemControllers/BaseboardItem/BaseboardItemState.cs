namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.BaseboardItem;

/// <summary>A state of the baseboard tool; every step does nothing unless the state says otherwise.</summary>
public abstract class BaseboardItemState(BaseboardItemController controller)
{
    protected BaseboardItemController Controller { get; } = controller;

    public virtual void Enter()
    {
    }

    /// <summary>The special action pressed, or a tap on the screen.</summary>
    public virtual void OnUse()
    {
    }

    public virtual void Tick(float deltaTime)
    {
    }

    public virtual void Exit()
    {
    }
}
