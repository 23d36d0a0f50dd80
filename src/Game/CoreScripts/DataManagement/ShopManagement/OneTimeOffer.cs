/*
 * Holds the one-time pack read from JSON, whose purchase OneTimeOfferManager records and
 * announces.
 */
using Engine.Json;

namespace CoreScripts.DataManagement.ShopManagement;

/// <summary>The special pack that can be bought once.</summary>
public sealed record OneTimeOffer(string InnerName, string LocalizedName, string GooglePlayId, string AppStoreId, float DefaultPriceTag, int ValueToAdd)
{
    /// <summary>
    /// Arguments go by position and the first four are all strings, so a swapped pair would still
    /// compile and mix up names and store ids.
    /// </summary>
    public static OneTimeOffer FromJson(JsonNode json) => new(
        json.GetString(MoneyShopConstants.InnerNameKey),
        json.GetString(MoneyShopConstants.LocalizedNameKey),
        json.GetString(MoneyShopConstants.GooglePlayIdKey),
        json.GetString(MoneyShopConstants.AppStoreIdKey),
        json.GetFloat(MoneyShopConstants.DefaultPriceTagKey),
        json.GetInt(MoneyShopConstants.ValueToAddKey));
}
