namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.AdvancedItemControllers.ButtonCommands;

/// <summary>A button's message to whichever tool listens; one instance per kind, reused for every press.</summary>
public interface IActionCommand
{
    /// <summary>Stores the argument of this firing; a command without one ignores it.</summary>
    void SetArgument(object argument);
}
