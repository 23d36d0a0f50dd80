namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers;

/// <summary>The world objects that the player takes into the hands or works with, each routed to its own tool.</summary>
public enum EquippableKind
{
    Furniture = 0,
    GoodsContainer = 1,
    CashCounter = 2,
    Seat = 3,
}
