/*
 * Chooses between no crosshair and the circle; PlayerHudMode.Default asks for the circle.
 */
namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.PlayerHud;

public enum CrosshairMode
{
    Off = 0,
    Circle = 1,
}
