namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.GoodsContainerItem;

/// <summary>What the carried box can do on what the player aims at, as the HUD offers it.</summary>
[Flags]
public enum GoodsContainerItemInteractionType
{
    None = 0,
    PlaceGoods = 1,
    GrabGoods = 2,
    PlaceContainer = 4,
    DropContainer = 8,
    ThrowContainerInTrash = 16,
    InvalidGoodsPlacerType = 32,
}
