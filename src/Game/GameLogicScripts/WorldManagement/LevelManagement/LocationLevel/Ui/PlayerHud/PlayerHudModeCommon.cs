/*
 * Visibility setting that a PlayerHudMode carries as Common; the default mode uses Show.
 */
namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.PlayerHud;

public enum PlayerHudModeCommon
{
    Show = 0,
    Hide = 1,
}
