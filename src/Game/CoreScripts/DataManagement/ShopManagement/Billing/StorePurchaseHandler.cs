namespace CoreScripts.DataManagement.ShopManagement.Billing;

/// <summary>Hears the billing client's reports, on the main thread.</summary>
public interface StorePurchaseHandler
{
    void OnStoreReady();

    void OnStoreUnavailable();

    bool ValidatePurchase(StoreProduct product, PurchaseRecord purchase);

    void OnPurchaseConsumed(StoreProduct product);
}
