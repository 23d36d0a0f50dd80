namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers;

/// <summary>A state of a tool used on what it is aimed at; every step does nothing unless the state says otherwise.</summary>
public abstract class AimedToolState : PlayerToolState
{
    /// <summary>The special action pressed, or a tap on the screen.</summary>
    public virtual void OnUse()
    {
    }

    /// <summary>No command calls it; a timed action gives up as if it had lost its target.</summary>
    public virtual void Cancel()
    {
    }
}
