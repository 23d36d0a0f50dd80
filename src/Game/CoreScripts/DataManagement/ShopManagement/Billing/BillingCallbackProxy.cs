/*
 * Passes each store callback on as a lambda given to the dispatcher, so the slots run on the main
 * thread. BillingClient fills the slots before it hands the proxy to the bridge. A lambda reads
 * its slot when it runs, not when the store calls, so an unset slot at that moment drops the
 * report.
 */
using CoreScripts.DataManagement.GameUtilitiesManagement;

namespace CoreScripts.DataManagement.ShopManagement.Billing;

/// <summary>Moves every store callback to the main thread; each runs its slot there, when the slot is set.</summary>
public sealed class BillingCallbackProxy : BillingCallback
{
    public Action? Connected { get; set; }

    public Action<int>? Disconnected { get; set; }

    public Action<int>? ProductDetailsResponse { get; set; }

    public Action<string>? PurchaseUpdate { get; set; }

    public Action<string>? PurchaseConsumed { get; set; }

    public void OnClientConnected() => MainThreadDispatcher.Run(() => Connected?.Invoke());

    public void OnClientDisconnected(int responseCode) => MainThreadDispatcher.Run(() => Disconnected?.Invoke(responseCode));

    public void OnSkuDetailsResponse(int responseCode) => MainThreadDispatcher.Run(() => ProductDetailsResponse?.Invoke(responseCode));

    public void OnPurchaseUpdate(string rawJson) => MainThreadDispatcher.Run(() => PurchaseUpdate?.Invoke(rawJson));

    public void OnPurchaseConsume(string purchaseToken) => MainThreadDispatcher.Run(() => PurchaseConsumed?.Invoke(purchaseToken));
}
