using CoreScripts.DataManagement.ShopManagement.Billing;
using Engine.Platform;

namespace CoreScripts.DataManagement.ShopManagement;

/// <summary>The money shop: owns the in-app purchases controller for the whole process.</summary>
public sealed class MoneyShopManager
{
    public InAppPurchasesController? Controller { get; set; }

    /// <summary>The store is the local sandbox, priced at the packs' tags; unless switched on it reports itself unavailable.</summary>
    public void Initialize() => Controller = new InAppPurchasesController(data => new SandboxStore(SandboxStoreSwitch.IsOn, Prices(data)));

    /// <summary>Drives the store's reconnect countdown.</summary>
    public void Tick(float delta) => Controller?.Tick(delta);

    private static Dictionary<string, double> Prices(MoneyShopData data)
    {
        var prices = new Dictionary<string, double>();
        foreach (var slot in data.Slots)
        {
            prices.TryAdd(slot.GooglePlayId, slot.DefaultPriceTag);
        }

        foreach (var offer in data.OneTimeOffers)
        {
            prices.TryAdd(offer.GooglePlayId, offer.DefaultPriceTag);
        }

        return prices;
    }
}
