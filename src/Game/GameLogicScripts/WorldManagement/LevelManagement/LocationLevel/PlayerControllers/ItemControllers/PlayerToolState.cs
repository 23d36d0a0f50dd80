namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers;

/// <summary>A state of a tool in the hands; every step does nothing unless the state says otherwise.</summary>
public abstract class PlayerToolState
{
    public virtual void Enter()
    {
    }

    /// <summary>Each frame while the state is current and its tool is active.</summary>
    public virtual void Tick(float deltaTime)
    {
    }

    public virtual void Exit()
    {
    }
}
