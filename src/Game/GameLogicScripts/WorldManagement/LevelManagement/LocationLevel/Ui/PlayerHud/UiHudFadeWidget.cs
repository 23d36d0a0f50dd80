namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.PlayerHud;

/// <summary>The HUD's fades over the view.</summary>
public sealed class UiHudFadeWidget : UiHudWidgetView
{
    protected override bool IsShownIn(PlayerHudType type, PlayerHudMode mode) => mode.Common == PlayerHudModeCommon.Show;
}
