using Engine.Resources;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.PlayerHud;

/// <summary>The buttons of placing furniture, new or moved, and of doors and windows in their holes.</summary>
public sealed class UiFurnitureItemViewHud : UiItemViewHud
{
    [DataField]
    private UiHudCommandButtonsView? _commandButtons = null;

    protected override bool Serves(PlayerHudButtonsMode buttons) => buttons is PlayerHudButtonsMode.FurnitureItem or PlayerHudButtonsMode.FurnitureMove or PlayerHudButtonsMode.PlacerDependentItem;

    protected override void OnInit() => _commandButtons?.InitWidget(this, null);
}
