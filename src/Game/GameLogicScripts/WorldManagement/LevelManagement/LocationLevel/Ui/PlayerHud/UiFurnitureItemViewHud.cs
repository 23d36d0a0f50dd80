namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.PlayerHud;

/// <summary>The buttons of placing furniture, new or moved, and of doors and windows in their holes.</summary>
public sealed class UiFurnitureItemViewHud : UiItemViewHud
{
    protected override bool Serves(PlayerHudButtonsMode buttons) => buttons is PlayerHudButtonsMode.FurnitureItem or PlayerHudButtonsMode.FurnitureMove or PlayerHudButtonsMode.PlacerDependentItem;
}
