namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.AdvancedItemControllers.ButtonCommands;

/// <summary>Hears the commands it subscribed to, and tells them apart by their class.</summary>
public interface ActionCommandCatcher
{
    void HandleCommand(IActionCommand command);
}
