namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.AdvancedItemControllers.ButtonCommands;

/// <summary>A command of a button that acts on its way down (true) or up (false); the listener picks the edge.</summary>
public abstract class PressedCommand : IActionCommand
{
    public bool Pressed { get; private set; }

    public void SetArgument(object argument)
    {
        if (argument is bool pressed)
        {
            Pressed = pressed;
        }
    }
}
