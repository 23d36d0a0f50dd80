namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.PlayerHud;

/// <summary>The buttons of sitting.</summary>
public sealed class UiSeatItemViewHud : UiItemViewHud
{
    protected override bool Serves(PlayerHudButtonsMode buttons) => buttons == PlayerHudButtonsMode.SeatItem;
}
