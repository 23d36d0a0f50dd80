namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.PlayerHud;

/// <summary>The balance in the apartment.</summary>
public sealed class UiPlayerRealtyStatsWidget : UiHudWidgetView
{
    protected override bool IsShownIn(PlayerHudType type, PlayerHudMode mode) => type == PlayerHudType.Realty && mode.Common == PlayerHudModeCommon.Show;
}
