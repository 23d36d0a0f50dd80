/*
 * Outcomes of a purchase attempt; a default value reads as Invalid, never Success.
 */
namespace GameLogicScripts.PlayerPropertyManagement;

public enum BuyPlayerPropertyResult
{
    Invalid = 0,
    NotEnoughMoney = 1,
    NotEnoughLevel = 2,
    Success = 3,
}
