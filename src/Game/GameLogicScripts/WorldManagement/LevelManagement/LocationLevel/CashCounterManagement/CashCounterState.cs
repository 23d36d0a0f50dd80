/*
 * Tells the phases of a checkout apart; the counter's view singles out Scanning.
 */
namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.CashCounterManagement;

public enum CashCounterState
{
    Idle = 0,
    Scanning = 1,
    PaymentProviding = 2,
    PaymentCash = 3,
    PaymentCreditCard = 4,
}
