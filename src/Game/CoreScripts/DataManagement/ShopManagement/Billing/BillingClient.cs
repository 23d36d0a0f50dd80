/*
 * Runs the store as a chain of calls and later answers. Initialize restores the saved lists and
 * opens the connection, OnConnected requests the product details, and OnProductDetails announces
 * the store as ready and queries the purchases. OnPurchaseUpdate then checks and stores each
 * reported purchase and asks the bridge to consume it once the handler has validated it.
 * OnPurchaseConsumed moves its order from the pending list to the consumed list, which makes later
 * reports of that order be ignored.
 */
using Engine.Core;
using Engine.Json;
using Engine.Platform;

namespace CoreScripts.DataManagement.ShopManagement.Billing;

/// <summary>
/// The game's side of the store: connects, loads the products' details, reports whether the store can be
/// used, starts and consumes purchases. Every purchase not consumed yet is kept in the preferences under
/// "pending_purchases", so it survives a restart and completes when the store reports it again. Records
/// are checked before they count: a malformed one, one of an unknown product or one of an order already
/// credited is logged and ignored. Main thread only; the store's answers arrive through the proxy.
/// </summary>
public sealed class BillingClient
{
    private readonly List<StoreProduct> _products = [];
    private readonly List<PurchaseRecord> _pendingPurchases = [];
    private readonly List<string> _consumedOrders = [];

    public BillingClient(StoreBridge bridge) => Bridge = bridge;

    public StorePurchaseHandler? Handler { get; private set; }

    public StoreBridge Bridge { get; }

    public BillingCallbackProxy? CallbackProxy { get; private set; }

    public bool IsConnected { get; private set; }

    public AvailableProductsState ProductsState { get; private set; }

    public IReadOnlyList<StoreProduct> Products => _products;

    public IReadOnlyList<PurchaseRecord> PendingPurchases => _pendingPurchases;

    /// <summary>
    /// Consumables and non-consumables share one text, so the bridge cannot tell them apart by it.
    /// </summary>
    public static string TypeText(ProductType type)
    {
        switch (type)
        {
            case ProductType.Consumable:
            case ProductType.NonConsumable:
                return BillingConstants.InAppTypeText;
            case ProductType.Subscription:
                return BillingConstants.SubscriptionTypeText;
            default:
                Log.Error(BillingConstants.UnexpectedProductTypeMessage, type);
                return string.Empty;
        }
    }

    public void Initialize(StorePurchaseHandler? handler, IReadOnlyList<StoreProduct> products)
    {
        // Both lists are restored before the connection starts, because OnPurchaseUpdate compares
        // the store's reports with them.
        LoadPending();
        LoadConsumedOrders();
        Handler = handler;
        IsConnected = false;
        ProductsState = AvailableProductsState.NotLoaded;
        _products.Clear();
        _products.AddRange(products);

        CallbackProxy = new BillingCallbackProxy
        {
            Connected = OnConnected,
            Disconnected = OnDisconnected,
            ProductDetailsResponse = OnProductDetails,
            PurchaseUpdate = OnPurchaseUpdate,
            PurchaseConsumed = OnPurchaseConsumed,
        };
        // The bridge gets the filled proxy before it connects, so the first answer finds its slot
        // set.
        Bridge.Initialize(CallbackProxy);
        Bridge.StartClientConnection();
    }

    /// <summary>
    /// Connection and product details change independently: a disconnect leaves the details loaded,
    /// and the details can arrive while disconnected.
    /// </summary>
    public bool IsReady() => IsConnected && ProductsState == AvailableProductsState.Loaded;

    /// <summary>
    /// Restarts whichever step is missing, the connection or the details. While a request is
    /// running or the details are loaded, a connected client does nothing here.
    /// </summary>
    public void Reconnect()
    {
        if (!IsConnected)
        {
            Bridge.StartClientConnection();
        }
        else if (ProductsState == AvailableProductsState.NotLoaded)
        {
            RequestProducts();
        }
    }

    /// <summary>
    /// Starts the purchase and returns without a result; the outcome comes later through
    /// OnPurchaseUpdate.
    /// </summary>
    public void Purchase(string innerName)
    {
        if (!IsReady())
        {
            Log.Error(BillingConstants.PurchaseUnavailableMessage);
            return;
        }

        if (FindByInnerName(innerName) is { } product)
        {
            Bridge.PurchaseProduct(product.StoreId);
        }
    }

    /// <summary>
    /// An empty text stands for both a store that is not ready and an unknown name; the log tells
    /// them apart.
    /// </summary>
    public string GetProductPrice(string innerName)
    {
        if (!IsReady())
        {
            Log.Error(BillingConstants.PriceUnavailableMessage);
            return string.Empty;
        }

        return FindByInnerName(innerName) is { } product ? Bridge.GetProductPrice(product.StoreId) : string.Empty;
    }

    public float GetProductPriceAmount(string innerName)
    {
        if (!IsReady())
        {
            Log.Error(BillingConstants.PriceUnavailableMessage);
            return 0f;
        }

        // The bridge gives millionths of the currency unit: 4990000 becomes 4.99.
        return FindByInnerName(innerName) is { } product ? Bridge.GetProductPriceAmountMicros(product.StoreId) / 1000000f : 0f;
    }

    /// <summary>
    /// Logs an unknown name itself, so callers just handle the null.
    /// </summary>
    private StoreProduct? FindByInnerName(string innerName)
    {
        var product = _products.Find(candidate => candidate.InnerName == innerName);
        if (product is null)
        {
            Log.Error(BillingConstants.UnknownInnerNameMessage, innerName);
        }

        return product;
    }

    /// <summary>
    /// Does not log a miss; OnPurchaseUpdate does so with the order id added.
    /// </summary>
    private StoreProduct? FindByStoreId(string storeId) => _products.Find(candidate => candidate.StoreId == storeId);

    private void RequestProducts()
    {
        // Set before the call, so that the state set by the answer comes last, however soon it
        // arrives.
        ProductsState = AvailableProductsState.RequestAvailableProducts;
        Bridge.GetAvailableProducts([.. _products.Select(product => (product.StoreId, TypeText(product.Type)))]);
    }

    private void OnConnected()
    {
        IsConnected = true;
        // Without details the store is not announced yet; OnProductDetails does that and queries
        // the purchases when they arrive. After a reconnect with the details loaded, both happen
        // here at once.
        if (ProductsState == AvailableProductsState.NotLoaded)
        {
            RequestProducts();
            return;
        }

        Handler?.OnStoreReady();
        Bridge.QueryPurchases();
    }

    /// <summary>
    /// ProductsState is kept, so loaded details are not requested again on the next connection.
    /// </summary>
    private void OnDisconnected(int responseCode)
    {
        IsConnected = false;
        Handler?.OnStoreUnavailable();
    }

    private void OnProductDetails(int responseCode)
    {
        if (responseCode != BillingConstants.OkResponse)
        {
            Log.Error(BillingConstants.SkuDetailsFailedMessage, responseCode);
            // Back to NotLoaded, so that Reconnect or the next connection requests the details
            // again.
            ProductsState = AvailableProductsState.NotLoaded;
            Handler?.OnStoreUnavailable();
            return;
        }

        ProductsState = AvailableProductsState.Loaded;
        // If the connection dropped before the details came, the announcement is left to
        // OnConnected.
        if (IsConnected)
        {
            Handler?.OnStoreReady();
            Bridge.QueryPurchases();
        }
    }

    private void OnPurchaseUpdate(string rawJson)
    {
        if (PurchaseRecord.Parse(rawJson) is not { } record)
        {
            Log.Error(BillingConstants.MalformedPurchaseMessage, rawJson);
            return;
        }

        // Checked before the record is stored, so an unknown product does not enter the pending
        // list.
        if (FindByStoreId(record.ProductId) is not { } product)
        {
            Log.Error(BillingConstants.UnknownProductPurchaseMessage, record.ProductId, record.OrderId);
            return;
        }

        if (_consumedOrders.Contains(record.OrderId))
        {
            Log.Error(BillingConstants.RepeatedOrderMessage, record.OrderId);
            return;
        }

        // The order id identifies a purchase. A new one is added, one with a changed state is
        // replaced, and an unchanged one causes no write to the preferences.
        var index = _pendingPurchases.FindIndex(pending => pending.OrderId == record.OrderId);
        if (index < 0)
        {
            _pendingPurchases.Add(record);
            WritePending();
        }
        else if (_pendingPurchases[index].State != record.State)
        {
            // A pending purchase the store now reports as bought is kept once, with its new state.
            _pendingPurchases[index] = record;
            WritePending();
        }

        // A record already in the list comes here again too, so a purchase that was not validated
        // or consumed earlier gets another try with each report. Until it is consumed, it stays
        // pending.
        if (Handler is not null && Handler.ValidatePurchase(product, record))
        {
            Bridge.ConsumePurchase(record.PurchaseToken);
        }
    }

    private void OnPurchaseConsumed(string purchaseToken)
    {
        // The store names just the token, and the pending record leads from it to the order and
        // product. A token without a record, such as one reported twice, ends here, so the handler
        // is not called again for it.
        var record = _pendingPurchases.Find(pending => pending.PurchaseToken == purchaseToken);
        if (record is null)
        {
            return;
        }

        _pendingPurchases.RemoveAt(_pendingPurchases.FindIndex(pending => pending.OrderId == record.OrderId));
        _consumedOrders.Add(record.OrderId);
        // One order is added per call, so removing the oldest keeps the limit: the 501st order
        // pushes out the first.
        if (_consumedOrders.Count > BillingConstants.ConsumedOrdersKept)
        {
            _consumedOrders.RemoveAt(0);
        }

        WritePending();
        if (Handler is not null && FindByStoreId(record.ProductId) is { } product)
        {
            Handler.OnPurchaseConsumed(product);
        }
    }

    private void LoadPending()
    {
        _pendingPurchases.Clear();
        // Entries that FromJson rejects are skipped, and the rest still load.
        foreach (var element in ReadList(BillingConstants.PendingPurchasesKey).Elements)
        {
            if (PurchaseRecord.FromJson(element) is { } record)
            {
                _pendingPurchases.Add(record);
            }
        }
    }

    private void LoadConsumedOrders()
    {
        _consumedOrders.Clear();
        foreach (var element in ReadList(BillingConstants.ConsumedOrdersKey).Elements)
        {
            if (element.IsString)
            {
                _consumedOrders.Add(element.AsString);
            }
        }
    }

    /// <summary>
    /// Expects the form that Wrap writes, such as {"consumed_orders":["A1"]}, with the key naming
    /// both the preference and the field in it. A missing key, broken JSON or another shape reads
    /// as an empty list.
    /// </summary>
    private static JsonNode ReadList(string key)
    {
        if (!Preferences.HasKey(key))
        {
            return JsonNode.CreateArray();
        }

        var parsed = JsonNode.Parse(Preferences.GetString(key));
        return parsed.Succeeded && parsed.Node.IsObject && parsed.Node.TryGetField(key, out var list) && list.IsArray ? list : JsonNode.CreateArray();
    }

    /// <summary>
    /// Writes both lists with a single Save, since consuming a purchase changes both: the order
    /// leaves one and joins the other.
    /// </summary>
    private void WritePending()
    {
        var pending = JsonNode.CreateArray();
        foreach (var record in _pendingPurchases)
        {
            pending.Add(record.ToJson());
        }

        var consumed = JsonNode.CreateArray();
        foreach (var order in _consumedOrders)
        {
            consumed.Add(JsonNode.FromString(order));
        }

        Preferences.SetString(BillingConstants.PendingPurchasesKey, Wrap(BillingConstants.PendingPurchasesKey, pending));
        Preferences.SetString(BillingConstants.ConsumedOrdersKey, Wrap(BillingConstants.ConsumedOrdersKey, consumed));
        Preferences.Save();
    }

    private static string Wrap(string key, JsonNode list)
    {
        var root = JsonNode.CreateObject();
        root.AddField(key, list);
        return root.ToJson();
    }
}
