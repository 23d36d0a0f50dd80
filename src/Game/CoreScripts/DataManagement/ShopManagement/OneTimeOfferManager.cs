using CoreScripts.DataManagement.GameUtilitiesManagement;
using CoreScripts.DataManagement.SaveLoadManagement;
using Engine.Json;

namespace CoreScripts.DataManagement.ShopManagement;

/// <summary>
/// Whether the one-time offer can still be bought, kept apart from the world in the save module
/// "InAppData". A missing or unreadable module makes the offer available again.
/// </summary>
public sealed class OneTimeOfferManager
{
    private static OneTimeOfferManager? _instance;

    static OneTimeOfferManager() => GameStatics.Registry.Register(() => _instance = null);

    private OneTimeOfferManager()
    {
        var loaded = SaveFileManager.GetInstance().LoadText(MoneyShopConstants.InAppDataModuleName, Password, out var text)
            ? JsonNode.Parse(text)
            : null;
        var root = loaded is { Succeeded: true, Node.IsObject: true } ? loaded.Node : JsonNode.CreateObject();
        IsStartOfferAvailable = !root.TryGetField(MoneyShopConstants.StartOfferAvailableKey, out var flag) || flag.AsBool;
    }

    public bool IsStartOfferAvailable { get; private set; }

    private static string Password => SaveFileManager.GetModulePassword(MoneyShopConstants.InAppDataModuleName);

    public static OneTimeOfferManager GetInstance() => _instance ??= new OneTimeOfferManager();

    public bool IsOfferAvailable() => IsStartOfferAvailable;

    /// <summary>The flag only goes from available to bought; every purchase of the offer is announced.</summary>
    public void MarkBought(OneTimeOffer offer)
    {
        if (IsStartOfferAvailable)
        {
            IsStartOfferAvailable = false;
            var root = JsonNode.CreateObject();
            root.AddField(MoneyShopConstants.StartOfferAvailableKey, JsonNode.FromBool(false));
            SaveFileManager.GetInstance().SaveTextAsync(MoneyShopConstants.InAppDataModuleName, root.ToJson(), Password);
        }

        EventBus.Raise(MoneyShopConstants.OneTimeOfferBoughtEvent);
    }
}
