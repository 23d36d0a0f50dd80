namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.PlayerHud;

/// <summary>The buttons of working a cash counter.</summary>
public sealed class UiCashCounterItemViewHud : UiItemViewHud
{
    protected override bool Serves(PlayerHudButtonsMode buttons) => buttons == PlayerHudButtonsMode.CashCounterItem;
}
