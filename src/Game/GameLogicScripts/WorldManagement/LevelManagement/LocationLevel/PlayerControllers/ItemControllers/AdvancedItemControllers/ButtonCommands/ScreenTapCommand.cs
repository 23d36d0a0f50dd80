using System.Numerics;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.AdvancedItemControllers.ButtonCommands;

/// <summary>A tap on the world view, in screen pixels from the bottom-left corner.</summary>
public sealed class ScreenTapCommand : IActionCommand
{
    public Vector2 ScreenPosition { get; private set; }

    public void SetArgument(object argument)
    {
        if (argument is Vector2 position)
        {
            ScreenPosition = position;
        }
    }
}
