/*
 * Keys the item views by the buttons a PlayerHudMode asks for: a view's Serves compares the
 * requested value with its own, as UiBoxItemViewHud does with GoodsContainerItem.
 */
namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.PlayerHud;

/// <summary>Which item view the HUD's control buttons show.</summary>
public enum PlayerHudButtonsMode
{
    EmptyHands = 0,
    SurfaceChangingItem = 1,
    FurnitureItem = 2,
    FurnitureMove = 3,
    FurnitureViewSetItem = 4,
    PlacerDependentItem = 5,
    SaleTerminalItem = 6,
    ElectricalWorkItem = 7,
    SeatItem = 8,
    GoodsContainerItem = 9,
    CashCounterItem = 10,
}
