/*
 * Marks how far BillingClient's request for product details has got.
 */
namespace CoreScripts.DataManagement.ShopManagement.Billing;

public enum AvailableProductsState
{
    NotLoaded = 0,
    RequestAvailableProducts = 1,
    Loaded = 2,
}
