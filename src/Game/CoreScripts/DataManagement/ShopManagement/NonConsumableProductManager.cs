using CoreScripts.DataManagement.GameUtilitiesManagement;

namespace CoreScripts.DataManagement.ShopManagement;

/// <summary>
/// Whether the money shop has a product that unlocks something for good to offer. It has none: every
/// product is a pack of money, so the offer never shows, whatever was bought.
/// </summary>
public sealed class NonConsumableProductManager
{
    private static NonConsumableProductManager? _instance;

    static NonConsumableProductManager() => GameStatics.Registry.Register(() => _instance = null);

    private NonConsumableProductManager()
    {
    }

    public bool IsBought { get; private set; }

    public static NonConsumableProductManager GetInstance() => _instance ??= new NonConsumableProductManager();

    public bool HasOffer() => false;

    public void MarkBought(NonConsumableProduct product) => IsBought = true;
}
