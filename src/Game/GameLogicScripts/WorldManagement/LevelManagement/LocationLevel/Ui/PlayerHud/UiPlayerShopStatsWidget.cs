namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.PlayerHud;

/// <summary>The shop's balance and level; they stay on screen while the player works the cash counter.</summary>
public sealed class UiPlayerShopStatsWidget : UiHudWidgetView
{
    protected override bool IsShownIn(PlayerHudType type, PlayerHudMode mode) => type == PlayerHudType.Shop && (mode.Common == PlayerHudModeCommon.Show || mode.Buttons == PlayerHudButtonsMode.CashCounterItem);
}
