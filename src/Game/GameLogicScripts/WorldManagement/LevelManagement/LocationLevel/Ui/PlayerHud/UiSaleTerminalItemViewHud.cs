namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.PlayerHud;

/// <summary>The buttons of the sale terminal.</summary>
public sealed class UiSaleTerminalItemViewHud : UiItemViewHud
{
    protected override bool Serves(PlayerHudButtonsMode buttons) => buttons == PlayerHudButtonsMode.SaleTerminalItem;
}
