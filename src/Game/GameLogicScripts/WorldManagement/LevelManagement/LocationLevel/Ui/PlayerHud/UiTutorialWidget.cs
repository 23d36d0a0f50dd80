namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.PlayerHud;

/// <summary>The tutorial's overlay in the shop.</summary>
public sealed class UiTutorialWidget : UiHudWidgetView
{
    protected override bool IsShownIn(PlayerHudType type, PlayerHudMode mode) => type == PlayerHudType.Shop && mode.Common == PlayerHudModeCommon.Show;
}
