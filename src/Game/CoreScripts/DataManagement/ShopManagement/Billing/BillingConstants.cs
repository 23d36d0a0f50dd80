/*
 * Holds the fixed texts and numbers shared by the billing code; the preference and record keys
 * also shape data already saved on players' devices, so changing one makes that data unreadable.
 */
namespace CoreScripts.DataManagement.ShopManagement.Billing;

/// <summary>Preferences keys, JSON keys and messages of the billing client and the sandbox store.</summary>
public static class BillingConstants
{
    public const string PendingPurchasesKey = "pending_purchases";
    public const string ConsumedOrdersKey = "consumed_orders";
    /// <summary>
    /// Beyond this count the oldest order is forgotten, and a repeated report of it is no longer
    /// recognised.
    /// </summary>
    public const int ConsumedOrdersKept = 500;

    public const string OrderIdKey = "orderId";
    public const string PurchaseTokenKey = "purchaseToken";
    /// <summary>
    /// Looked up first when a record is read; the single productId is the fallback and the form
    /// ToJson writes.
    /// </summary>
    public const string ProductIdsKey = "productIds";
    public const string ProductIdKey = "productId";
    public const string PurchaseStateKey = "purchaseState";
    /// <summary>
    /// Any other number, or none, is read as purchased.
    /// </summary>
    public const int PendingStateNumber = 4;

    public const string InAppTypeText = "inapp";
    public const string SubscriptionTypeText = "subs";

    /// <summary>
    /// Any other code makes the details request count as failed.
    /// </summary>
    public const int OkResponse = 0;
    public const int BillingUnavailableResponse = 3;
    public const int ItemUnavailableResponse = 4;

    public const string UnexpectedProductTypeMessage = "Unexpected productType {0}";
    public const string PurchaseUnavailableMessage = "Trying to purchase product, but services are not available!";
    public const string PriceUnavailableMessage = "Trying to get product price, but services are not available!";
    public const string UnknownInnerNameMessage = "Can't find purchase product with innerName = {0}";
    public const string SkuDetailsFailedMessage = "SkuDetailsResponse failed with response code = {0}";
    public const string MalformedPurchaseMessage = "Ignored a malformed purchase record from the store: {0}";
    /// <summary>
    /// The placeholders are filled by position: the product id first, then the order id.
    /// </summary>
    public const string UnknownProductPurchaseMessage = "Ignored a purchase of the unknown product '{0}' (order {1})";
    public const string RepeatedOrderMessage = "Ignored the purchase of order {0}: it has been credited already";

    public const string SandboxFileName = "SandboxStore.json";
    public const string SandboxOwnedKey = "owned";
    public const string SandboxNextOrderKey = "next_order";
    public const string SandboxOrderPrefix = "SANDBOX.";
    public const string SandboxTokenPrefix = "sandbox-token-";
    public const string SandboxUnreadableMessage = "Can't read the sandbox store {0}: {1}";
    public const string SandboxFailedPurchaseMessage = "The sandbox store refused the purchase of {0}";
}
