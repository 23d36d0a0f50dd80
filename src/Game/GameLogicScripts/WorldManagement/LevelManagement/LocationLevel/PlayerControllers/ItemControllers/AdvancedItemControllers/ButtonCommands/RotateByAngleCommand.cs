namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.AdvancedItemControllers.ButtonCommands;

/// <summary>Turns what is being placed by an angle in degrees.</summary>
public sealed class RotateByAngleCommand : IActionCommand
{
    public float Angle { get; private set; }

    public void SetArgument(object argument)
    {
        if (argument is float angle)
        {
            Angle = angle;
        }
    }
}
