using Engine.Resources;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.PlayerInteraction;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.PlayerHud;

/// <summary>
/// The buttons of changing a piece of furniture's colours: jump, use, and the action that edits the piece
/// looked at, shown only while it can be edited.
/// </summary>
public sealed class UiFurnitureViewSetItemViewHud : UiActionItemViewHud
{
    [DataField]
    private UiHudCommandButtonsView? _commandButtons = null;

    protected override bool SettlesWhenShown => false;

    protected override bool Serves(PlayerHudButtonsMode buttons) => buttons == PlayerHudButtonsMode.FurnitureViewSetItem;

    protected override bool ShowsActionButton(PlayerActionType action) => action == PlayerActionType.EditFurnitureViewSet;

    protected override void OnInit()
    {
        base.OnInit();
        _commandButtons?.InitWidget(this, null);
    }
}
