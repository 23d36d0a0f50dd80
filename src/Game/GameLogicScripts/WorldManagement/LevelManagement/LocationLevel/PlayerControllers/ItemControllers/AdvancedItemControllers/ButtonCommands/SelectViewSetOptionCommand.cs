namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.AdvancedItemControllers.ButtonCommands;

/// <summary>Steps one view-set group of the furniture being edited to its next or previous option.</summary>
public sealed class SelectViewSetOptionCommand : IActionCommand
{
    public ViewSetOptionChoice? Choice { get; private set; }

    public void SetArgument(object argument)
    {
        if (argument is ViewSetOptionChoice choice)
        {
            Choice = choice;
        }
    }
}
