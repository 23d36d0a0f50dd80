/*
 * Links the money shop's catalogue, the billing client and the player's wallet. Construction loads
 * the catalogue, builds the store bridge from it and registers the products; the client then
 * reports back through the StorePurchaseHandler methods. BuyProduct only starts a purchase: money
 * is added in OnPurchaseConsumed. While the store is unavailable, a countdown driven by Tick
 * triggers new connection attempts.
 */
using CoreScripts.DataManagement.GameUtilitiesManagement;
using CoreScripts.DataManagement.ShopManagement.Billing;
using Engine.Core;
using Engine.Json;

namespace CoreScripts.DataManagement.ShopManagement;

/// <summary>
/// Sells packs of in-game money through the store: registers every pack and offer with the billing client,
/// follows whether the store can be used, retries the connection after 1, 2, 3, 5, 10 and then every 30
/// seconds, and credits the purchased account once the store confirms a purchase consumed.
/// </summary>
public sealed class InAppPurchasesController : StorePurchaseHandler
{
    /// <summary>
    /// Seconds to wait before each attempt, indexed by ReconnectDelayIndex; the last entry repeats.
    /// </summary>
    public static readonly float[] ReconnectDelays = [1f, 2f, 3f, 5f, 10f, 30f];

    public InAppPurchasesController(Func<MoneyShopData, StoreBridge> createBridge)
    {
        ShopData = new MoneyShopData();
        ReconnectDelayIndex = 0;
        ReconnectTimer = new CountdownTask(ReconnectDelays[0], OnReconnectTimer);
        // Kept stopped until OnStoreUnavailable starts it, so no retry runs before a connection
        // has failed.
        ReconnectTimer.Stop();
        // The catalogue must be filled before the next two steps: the bridge is created from it,
        // and InitializeStore builds the product list from it.
        LoadMoneyShop();
        Client = new BillingClient(createBridge(ShopData));
        InitializeStore();
    }

    public MoneyShopData ShopData { get; }

    public BillingClient Client { get; }

    public CountdownTask ReconnectTimer { get; }

    public int ReconnectDelayIndex { get; private set; }

    public MoneyShopData GetMoneyShopData() => ShopData;

    public bool IsStoreReady() => Client.IsReady();

    public void BuyProduct(string innerName)
    {
        if (!IsStoreReady())
        {
            Log.Error(MoneyShopConstants.BuyUnavailableMessage);
            return;
        }

        Client.Purchase(innerName);
    }

    public string GetProductPrice(string innerName)
    {
        if (!IsStoreReady())
        {
            Log.Error(MoneyShopConstants.PriceUnavailableMessage);
            return string.Empty;
        }

        return Client.GetProductPrice(innerName);
    }

    public static int GetSlotMoney(MoneyShopSlot slot) => slot.ValueToAdd;

    public static int ToMoney(int value) => value;

    /// <summary>The views' reconnect button: at once, without touching the delay series.</summary>
    public void Reconnect()
    {
        if (IsStoreReady())
        {
            return;
        }

        // Stops the waiting automatic attempt, since this call takes its place. The index stays,
        // so if this attempt fails too, the wait resumes with the same delay: index 3 still means
        // 5 seconds.
        ReconnectTimer.Stop();
        Client.Reconnect();
    }

    /// <summary>
    /// The countdown moves only through this call, so without it no automatic retry happens.
    /// </summary>
    public void Tick(float delta) => ReconnectTimer.Tick(delta);

    public void OnStoreReady()
    {
        EventBus.Raise(MoneyShopConstants.StateChangedEvent);
        // A later loss of the store starts the series again from 1 second.
        ReconnectDelayIndex = 0;
        ReconnectTimer.SetDuration(ReconnectDelays[0]);
        ReconnectTimer.Stop();
    }

    public void OnStoreUnavailable()
    {
        EventBus.Raise(MoneyShopConstants.StateChangedEvent);
        // Waits for the duration last set, which OnReconnectTimer has already lengthened if
        // earlier attempts failed.
        ReconnectTimer.Restart();
    }

    /// <summary>
    /// A pending payment is refused here, so it can be accepted only when it is reported again as
    /// purchased.
    /// </summary>
    public bool ValidatePurchase(StoreProduct product, PurchaseRecord purchase) => purchase.State == PurchaseState.Purchased;

    public void OnPurchaseConsumed(StoreProduct product)
    {
        // Slots are searched before offers, so a name found in both is credited as a slot and no
        // offer is marked bought.
        if (ShopData.Slots.Find(slot => slot.InnerName == product.InnerName) is { } slot)
        {
            PlayerBalanceManager.GetInstance().AddPurchasedMoney(ToMoney(GetSlotMoney(slot)));
            return;
        }

        if (ShopData.OneTimeOffers.Find(offer => offer.InnerName == product.InnerName) is { } offer)
        {
            PlayerBalanceManager.GetInstance().AddPurchasedMoney(offer.ValueToAdd);
            // An offer is also marked as bought, besides its money being added; a slot can be sold
            // again and again.
            OneTimeOfferManager.GetInstance().MarkBought(offer);
            return;
        }

        // A product in neither list adds no money; the log entry is the only trace.
        Log.Error(MoneyShopConstants.UnrecognizedProductMessage, product.InnerName);
    }

    private void OnReconnectTimer()
    {
        Client.Reconnect();
        // Prepares the delay for the next failure. After the 1 second wait the index goes from 0
        // to 1, giving 2 seconds; at index 5 the clamp holds it there, so 30 seconds repeats.
        ReconnectDelayIndex = Math.Clamp(ReconnectDelayIndex + 1, 0, ReconnectDelays.Length - 1);
        ReconnectTimer.SetDuration(ReconnectDelays[ReconnectDelayIndex]);
    }

    private void LoadMoneyShop()
    {
        var text = ReferencesArchive.Instance?.GetReferenceText(ReferencesNames.MoneyShop) ?? string.Empty;
        var parsed = JsonNode.Parse(text);
        // An unreadable catalogue leaves both lists empty, and the store is then initialized with
        // no products.
        if (!parsed.Succeeded || !parsed.Node.IsObject)
        {
            Log.Error(MoneyShopConstants.MoneyShopUnreadableMessage, parsed.Error ?? "not an object");
            return;
        }

        // Only the values are used; the field names are ignored, and slots keep the order in which
        // Fields yields them.
        foreach (var (_, slot) in parsed.Node.GetNode(MoneyShopConstants.SlotsKey).Fields)
        {
            ShopData.Slots.Add(MoneyShopSlot.FromJson(slot));
        }

        foreach (var (_, offer) in parsed.Node.GetNode(MoneyShopConstants.OneTimeOffersKey).Fields)
        {
            ShopData.OneTimeOffers.Add(OneTimeOffer.FromJson(offer));
        }
    }

    private void InitializeStore()
    {
        // Offers are registered as consumable like slots, because money is credited only when a
        // consumption is reported.
        List<StoreProduct> products =
        [
            .. ShopData.Slots.Select(slot => new StoreProduct(slot.InnerName, slot.GooglePlayId, ProductType.Consumable)),
            .. ShopData.OneTimeOffers.Select(offer => new StoreProduct(offer.InnerName, offer.GooglePlayId, ProductType.Consumable)),
        ];
        Client.Initialize(this, products);
    }
}
