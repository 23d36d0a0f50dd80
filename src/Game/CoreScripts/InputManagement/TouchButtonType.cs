/*
 * Names the HUD item buttons that TouchButtonInputController hands to its receiver with each press
 * or release.
 */
namespace CoreScripts.InputManagement;

public enum TouchButtonType
{
    Use = 0,
    Jump = 1,
    Exit = 2,
    DropGoodsContainer = 3,
    PlaceGoodsContainer = 4,
    ThrowContainerInTrashButton = 5,
    PlaceGoods = 6,
    GrabGoods = 7,
    SpecialAction = 8,
    UnequipItemAction = 9,
}
