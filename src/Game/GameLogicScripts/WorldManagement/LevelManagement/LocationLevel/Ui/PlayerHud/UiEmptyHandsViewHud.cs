namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.PlayerHud;

/// <summary>The buttons of empty hands, which the electrical tool shares.</summary>
public sealed class UiEmptyHandsViewHud : UiItemViewHud
{
    protected override bool Serves(PlayerHudButtonsMode buttons) => buttons is PlayerHudButtonsMode.EmptyHands or PlayerHudButtonsMode.ElectricalWorkItem;
}
