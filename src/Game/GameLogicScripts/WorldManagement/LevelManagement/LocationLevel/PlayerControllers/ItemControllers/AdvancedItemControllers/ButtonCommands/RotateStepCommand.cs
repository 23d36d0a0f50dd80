namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.AdvancedItemControllers.ButtonCommands;

/// <summary>Turns what is being placed by one step, to the right or to the left.</summary>
public sealed class RotateStepCommand : IActionCommand
{
    public bool Right { get; private set; }

    public void SetArgument(object argument)
    {
        if (argument is bool right)
        {
            Right = right;
        }
    }
}
