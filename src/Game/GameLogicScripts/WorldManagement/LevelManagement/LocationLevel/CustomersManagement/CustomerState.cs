/*
 * Stages of a customer's visit, numbered in order from spawn to despawn; CustomerShoppingState
 * works only during Shopping.
 */
namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.CustomersManagement;

public enum CustomerState
{
    None = 0,
    Spawned = 1,
    MoveToShop = 2,
    MoveToShopFinished = 3,
    Shopping = 4,
    ServiceStarted = 5,
    ServicePayment = 6,
    ServiceFinished = 7,
    MoveToHome = 8,
    MoveToHomeFinished = 9,
    Despawned = 10,
}
