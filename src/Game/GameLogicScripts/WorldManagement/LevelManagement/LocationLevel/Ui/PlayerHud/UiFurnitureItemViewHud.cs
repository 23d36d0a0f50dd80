using Engine.Resources;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.PlayerHud;

/// <summary>
/// The buttons of placing furniture, new or moved, and of doors and windows in their holes: jump, use, and
/// accepting, cancelling and turning the piece. Placing hides the use button by fading it, also when the view comes up.
/// </summary>
public sealed class UiFurnitureItemViewHud : UiUseItemViewHud
{
    [DataField]
    private UiFurnitureMoveView? _furnitureMoveView = null;
    [DataField]
    private UiHudCommandButtonsView? _commandButtons = null;

    public UiFurnitureMoveView? MoveView => _furnitureMoveView;

    protected override bool Serves(PlayerHudButtonsMode buttons) => buttons is PlayerHudButtonsMode.FurnitureItem or PlayerHudButtonsMode.FurnitureMove or PlayerHudButtonsMode.PlacerDependentItem;

    protected override void OnInit()
    {
        base.OnInit();
        _furnitureMoveView?.InitWidget(this, null);
        _commandButtons?.InitWidget(this, null);
    }
}
