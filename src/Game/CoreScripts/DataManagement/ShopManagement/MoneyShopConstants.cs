/*
 * Gives the money shop code one spelling for its event names, JSON keys and messages.
 * MoneyShopSlot and OneTimeOffer read their fields through the keys, while OneTimeOfferManager
 * loads and saves its flag under the module name and raises the bought event.
 */
using CoreScripts.DataManagement.GameUtilitiesManagement;

namespace CoreScripts.DataManagement.ShopManagement;

/// <summary>Events, JSON keys and messages of the money shop, the one-time offer and the limited-time offer.</summary>
public static class MoneyShopConstants
{
    public static readonly EventKey StateChangedEvent = new("in_app_purchases_controller_state_changed");
    public static readonly EventKey OneTimeOfferBoughtEvent = new("one_time_offer_bought");

    public const string SlotsKey = "slots";
    public const string OneTimeOffersKey = "one_time_offers";
    public const string InnerNameKey = "inner_name";
    public const string IconKey = "icon";
    public const string LocalizedNameKey = "localized_name";
    public const string ProductTypeKey = "product_type";
    public const string ConsumableText = "consumable";
    public const string GooglePlayIdKey = "google_play_id";
    public const string AppStoreIdKey = "app_store_id";
    public const string DefaultPriceTagKey = "default_price_tag";
    public const string ValueToAddKey = "value_to_add";

    /// <summary>
    /// Used both to find the save module and to get its password; under a changed name the stored
    /// flag is not found, and a bought offer becomes available again.
    /// </summary>
    public const string InAppDataModuleName = "InAppData";
    /// <summary>
    /// A module without this field counts as available; buying the offer writes false here.
    /// </summary>
    public const string StartOfferAvailableKey = "start_offer_available";
    public const string SpecialOfferInnerName = "special_offer_inapp_1";

    /// <summary>
    /// 10800 / 3600 = 3 hours, which the format below shows as 03:00:00 for a TimeSpan.
    /// </summary>
    public const float OfferDurationSeconds = 10800f;
    public const string RemainingTimeFormat = @"hh\:mm\:ss";
    public const string SecondsPassedMessage = "Seconds passed: {0}";
    public const string LimitedOfferStateMessage = "Limited offer state: {0}";

    public const string BuyUnavailableMessage = "Buy product failed - Store controller is not available";
    public const string PriceUnavailableMessage = "GetProductPrice failed - Store controller is not available";
    public const string UnrecognizedProductMessage = "ProcessPurchase: FAIL. Unrecognized product: '{0}'";
    public const string MoneyShopUnreadableMessage = "Can't read the money shop: {0}";
}
