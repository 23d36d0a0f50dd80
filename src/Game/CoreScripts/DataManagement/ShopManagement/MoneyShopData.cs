namespace CoreScripts.DataManagement.ShopManagement;

/// <summary>The money shop's packs and one-time offers, in the file's order.</summary>
public sealed class MoneyShopData
{
    public List<MoneyShopSlot> Slots { get; } = [];

    public List<OneTimeOffer> OneTimeOffers { get; } = [];
}
