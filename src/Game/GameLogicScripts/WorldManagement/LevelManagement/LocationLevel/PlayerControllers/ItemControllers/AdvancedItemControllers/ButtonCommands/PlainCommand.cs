/*
 * Gives commands without data an empty SetArgument, so an argument passed to Fire is dropped.
 */
namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.AdvancedItemControllers.ButtonCommands;

/// <summary>A command without an argument.</summary>
public abstract class PlainCommand : IActionCommand
{
    public void SetArgument(object argument)
    {
    }
}
