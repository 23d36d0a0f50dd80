namespace CoreScripts.DataManagement.ShopManagement.Billing;

/// <summary>What a store reports back, on a thread of its own.</summary>
public interface BillingCallback
{
    void OnClientConnected();

    void OnClientDisconnected(int responseCode);

    void OnSkuDetailsResponse(int responseCode);

    void OnPurchaseUpdate(string rawJson);

    void OnPurchaseConsume(string purchaseToken);
}
