/*
 * Separates a paid purchase, which can be consumed, from a pending one.
 */
namespace CoreScripts.DataManagement.ShopManagement.Billing;

public enum PurchaseState
{
    UnspecifiedState = 0,
    Purchased = 1,
    Pending = 2,
}
