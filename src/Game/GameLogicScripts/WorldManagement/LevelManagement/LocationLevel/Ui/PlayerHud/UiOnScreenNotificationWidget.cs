namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.PlayerHud;

/// <summary>The warning line that stays on screen while its cause lasts.</summary>
public sealed class UiOnScreenNotificationWidget : UiHudWidgetView
{
    protected override bool IsShownIn(PlayerHudType type, PlayerHudMode mode) => mode.Common == PlayerHudModeCommon.Show;
}
