namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement.ShopCart;

/// <summary>What buying the cart came to; every value but the success is shown to the player as a warning.</summary>
public enum ShopCartPurchaseStatus
{
    None = 0,
    Sucess = 1,
    ErrorNotEnoughMoney = 2,
    ErrorCartIsEmpty = 3,
    ErrorSpawnZoneBusy = 4,

    /// <summary>A line's goods cannot be boxed (no goods data, no box of its type, no units per box); nothing was paid.</summary>
    ErrorItemCannotBeDelivered = 5,
}
