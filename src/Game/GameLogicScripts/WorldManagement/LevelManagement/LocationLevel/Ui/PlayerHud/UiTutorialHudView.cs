namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.PlayerHud;

/// <summary>The tutorial's running tip and its progress in the shop.</summary>
public sealed class UiTutorialHudView : UiHudWidgetView
{
    protected override bool IsShownIn(PlayerHudType type, PlayerHudMode mode) => type == PlayerHudType.Shop && mode.Common == PlayerHudModeCommon.Show;
}
