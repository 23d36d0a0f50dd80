/*
 * Joystick setting that a PlayerHudMode carries; the default mode has it enabled.
 */
namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.PlayerHud;

public enum ScreenJoystickMode
{
    Disabled = 0,
    Enabled = 1,
}
