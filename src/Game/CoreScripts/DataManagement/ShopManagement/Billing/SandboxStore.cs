/*
 * Plays the store's side of billing from a price table and a local JSON file. The constructor
 * loads earlier purchases, and Initialize must come before any request, since an answer with no
 * callback set is dropped. Requests hand their replies to Answer, which schedules the callback on
 * a background worker, so the caller returns before hearing the result. A purchase is recorded and
 * saved, reported as JSON, and stays on record until ConsumePurchase removes it by token. One lock
 * covers the purchase list, the order counter and the writes to the file.
 */
using System.Globalization;
using Engine.Core;
using Engine.Json;
using Engine.Platform;

namespace CoreScripts.DataManagement.ShopManagement.Billing;

/// <summary>
/// A local stand-in for the store: no money and no network. Its catalogue is the money shop's products at
/// their price tags; what it has sold and not yet seen consumed lives in "SandboxStore.json" in the data
/// directory, as a store's own records would, so a pending purchase is still there after a restart.
/// Answers go out on the background workers, as a real store's come on its own thread. Switched off, it
/// reports the billing service unavailable on every connection.
/// </summary>
public sealed class SandboxStore : StoreBridge
{
    private readonly Lock _gate = new();
    private readonly bool _available;
    private readonly IReadOnlyDictionary<string, double> _prices;
    /// <summary>
    /// Purchases not yet consumed, pending and bought alike, in the order they were made. Read or
    /// change it under the gate once the constructor is done.
    /// </summary>
    private readonly List<PurchaseRecord> _owned = [];
    private BillingCallback? _callback;
    /// <summary>
    /// Number for the next order. It is saved with the list, so numbering goes on after a restart:
    /// the first purchase takes 1 and the file then holds 2.
    /// </summary>
    private int _nextOrder = 1;

    public SandboxStore(bool available, IReadOnlyDictionary<string, double> prices)
    {
        _available = available;
        _prices = prices;
        // Runs without the gate, as no other thread can reach the instance yet.
        Load();
    }

    public static string FilePath => Path.Combine(AppDirectories.DataDirectory, BillingConstants.SandboxFileName);

    public SandboxPurchaseOutcome Outcome { get; set; }

    public IReadOnlyList<PurchaseRecord> Owned
    {
        get
        {
            lock (_gate)
            {
                // Returns a copy, so a caller can walk it while purchases are added or consumed.
                return [.. _owned];
            }
        }
    }

    public void Initialize(BillingCallback callback) => _callback = callback;

    public void StartClientConnection() => Answer(callback =>
    {
        if (_available)
        {
            callback.OnClientConnected();
        }
        else
        {
            callback.OnClientDisconnected(BillingConstants.BillingUnavailableResponse);
        }
    });

    public void GetAvailableProducts(IReadOnlyList<(string StoreId, string TypeText)> products)
    {
        // All or nothing: one id without a price makes the whole request unavailable. An empty
        // list counts as known while the store is available.
        var known = _available && products.All(product => _prices.ContainsKey(product.StoreId));
        Answer(callback => callback.OnSkuDetailsResponse(known ? BillingConstants.OkResponse : BillingConstants.ItemUnavailableResponse));
    }

    public void QueryPurchases()
    {
        // The snapshot is taken now, not on the worker. Each record gets its own update, so a
        // store with nothing owned sends no answer at all.
        var owned = Owned;
        Answer(callback =>
        {
            foreach (var record in owned)
            {
                callback.OnPurchaseUpdate(ToJson(record));
            }
        });
    }

    public void PurchaseProduct(string storeId)
    {
        // A failed purchase or an id without a price is only logged: nothing is recorded and the
        // callback hears nothing.
        if (Outcome == SandboxPurchaseOutcome.Failed || !_prices.ContainsKey(storeId))
        {
            Log.Info(BillingConstants.SandboxFailedPurchaseMessage, storeId);
            return;
        }

        PurchaseRecord record;
        lock (_gate)
        {
            var number = _nextOrder++;
            record = new PurchaseRecord(
                BillingConstants.SandboxOrderPrefix + number.ToString(CultureInfo.InvariantCulture),
                BillingConstants.SandboxTokenPrefix + Guid.NewGuid().ToString("N"),
                storeId,
                Outcome == SandboxPurchaseOutcome.Pending ? PurchaseState.Pending : PurchaseState.Purchased);
            // Recorded and saved before the answer is scheduled, so a consume call made in
            // response finds the token.
            _owned.Add(record);
            Save();
        }

        Answer(callback => callback.OnPurchaseUpdate(ToJson(record)));
    }

    /// <summary>The payments still pending go through; the game hears of them at its next purchase query.</summary>
    public void CompletePendingPurchases()
    {
        lock (_gate)
        {
            for (var i = 0; i < _owned.Count; i++)
            {
                // The copy replaces the list entry only; a snapshot already taken by
                // QueryPurchases still reports the old state.
                _owned[i] = _owned[i] with { State = PurchaseState.Purchased };
            }

            Save();
        }
    }

    public void ConsumePurchase(string purchaseToken)
    {
        bool consumed;
        lock (_gate)
        {
            // A pending payment cannot be consumed; only a bought one leaves the store's records.
            consumed = _owned.RemoveAll(record => record.PurchaseToken == purchaseToken && record.State == PurchaseState.Purchased) > 0;
            Save();
        }

        // An unknown token, a pending payment or a second consume of the same token removes
        // nothing and so gets no answer.
        if (consumed)
        {
            Answer(callback => callback.OnPurchaseConsume(purchaseToken));
        }
    }

    public string GetProductPrice(string storeId) =>
        _prices.TryGetValue(storeId, out var price) ? "$" + price.ToString("0.00", CultureInfo.InvariantCulture) : string.Empty;

    /// <summary>
    /// Price in millionths, 0 for an unknown id. Rounding comes before the cast because the cast
    /// truncates, and a product just under a whole number would lose one: 4.99 gives 4990000.
    /// </summary>
    public long GetProductPriceAmountMicros(string storeId) =>
        _prices.TryGetValue(storeId, out var price) ? (long)Math.Round(price * 1000000d) : 0L;

    private static string ToJson(PurchaseRecord record) => record.ToJson().ToJson();

    private void Answer(Action<BillingCallback> answer)
    {
        // The callback is read here, on the caller's thread, so the scheduled work keeps the one
        // that was set at the time of the request.
        if (_callback is { } callback)
        {
            BackgroundWork.Schedule(() => answer(callback));
        }
    }

    private void Load()
    {
        if (!File.Exists(FilePath))
        {
            return;
        }

        try
        {
            var parsed = JsonNode.Parse(File.ReadAllText(FilePath));
            // Text that is not a JSON object leaves the list empty and the order number at 1.
            if (!parsed.Succeeded || !parsed.Node.IsObject)
            {
                Log.Error(BillingConstants.SandboxUnreadableMessage, FilePath, parsed.Error ?? "not an object");
                return;
            }

            // A missing or non-integer number reads as 1, and 0 or a negative one is raised to 1.
            _nextOrder = Math.Max(1, parsed.Node.TryGetField(BillingConstants.SandboxNextOrderKey, out var next) && next.HasInteger ? next.AsInt : 1);
            if (parsed.Node.TryGetField(BillingConstants.SandboxOwnedKey, out var owned))
            {
                foreach (var element in owned.Elements)
                {
                    // Entries that do not parse into a record are skipped; the rest still load.
                    if (PurchaseRecord.FromJson(element) is { } record)
                    {
                        _owned.Add(record);
                    }
                }
            }
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error(BillingConstants.SandboxUnreadableMessage, FilePath, exception.Message);
        }
    }

    // Caller holds the gate.
    private void Save()
    {
        var owned = JsonNode.CreateArray();
        foreach (var record in _owned)
        {
            owned.Add(record.ToJson());
        }

        var root = JsonNode.CreateObject();
        root.AddField(BillingConstants.SandboxNextOrderKey, JsonNode.FromInteger(_nextOrder));
        root.AddField(BillingConstants.SandboxOwnedKey, owned);
        try
        {
            // Writes the whole list each time, so a failed write, which is only logged, is made up
            // for by the next one that succeeds.
            File.WriteAllText(FilePath, root.ToJson());
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error(BillingConstants.SandboxUnreadableMessage, FilePath, exception.Message);
        }
    }
}
