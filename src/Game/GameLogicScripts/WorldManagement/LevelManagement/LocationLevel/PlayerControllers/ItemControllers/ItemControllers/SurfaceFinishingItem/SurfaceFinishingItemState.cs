namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.SurfaceFinishingItem;

/// <summary>A state of a finishing tool; every step does nothing unless the state says otherwise.</summary>
public abstract class SurfaceFinishingItemState(SurfaceFinishingItemController controller)
{
    protected SurfaceFinishingItemController Controller { get; } = controller;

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
