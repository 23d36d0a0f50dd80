using Engine.Resources;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.PlayerHud;

/// <summary>The buttons of changing a piece of furniture's colours.</summary>
public sealed class UiFurnitureViewSetItemViewHud : UiItemViewHud
{
    [DataField]
    private UiHudCommandButtonsView? _commandButtons = null;

    protected override bool Serves(PlayerHudButtonsMode buttons) => buttons == PlayerHudButtonsMode.FurnitureViewSetItem;

    protected override void OnInit() => _commandButtons?.InitWidget(this, null);
}
