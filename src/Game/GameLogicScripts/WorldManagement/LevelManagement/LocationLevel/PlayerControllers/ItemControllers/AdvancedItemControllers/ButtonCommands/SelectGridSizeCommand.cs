namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.AdvancedItemControllers.ButtonCommands;

/// <summary>Picks the placement grid's step by its index in the furniture tools' table.</summary>
public sealed class SelectGridSizeCommand : IActionCommand
{
    public int GridSizeIndex { get; private set; }

    public void SetArgument(object argument)
    {
        if (argument is int index)
        {
            GridSizeIndex = index;
        }
    }
}
