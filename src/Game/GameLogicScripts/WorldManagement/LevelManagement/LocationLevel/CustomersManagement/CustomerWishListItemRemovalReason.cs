/*
 * Tells why a wish was dropped; NotFound is used when patience runs out.
 */
namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.CustomersManagement;

public enum CustomerWishListItemRemovalReason
{
    None = 0,
    Taken = 1,
    Expensive = 2,
    NotFound = 3,
}
