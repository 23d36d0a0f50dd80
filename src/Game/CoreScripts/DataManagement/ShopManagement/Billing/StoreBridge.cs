namespace CoreScripts.DataManagement.ShopManagement.Billing;

/// <summary>The calls the billing client makes into a store; answers come back through the callback given at <see cref="Initialize"/>.</summary>
public interface StoreBridge
{
    void Initialize(BillingCallback callback);

    void StartClientConnection();

    void GetAvailableProducts(IReadOnlyList<(string StoreId, string TypeText)> products);

    void QueryPurchases();

    void PurchaseProduct(string storeId);

    void ConsumePurchase(string purchaseToken);

    string GetProductPrice(string storeId);

    long GetProductPriceAmountMicros(string storeId);
}
