/*
 * Raises short player notifications on the event bus and translates purchase statuses into message
 * keys. A dialog whose purchase is refused looks its status up in the matching table with
 * GetStatusMessageKey and passes the key to ShowLocalized, which resolves the text and hands it to
 * Show. Show wraps text and status in a NotificationData and raises the event; nothing is stored
 * here, so display is up to the listeners.
 */
using CoreScripts.DataManagement.GameUtilitiesManagement;
using Engine.Localization;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement.ShopCart;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement.ShopExpansion;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement.ShopLicense;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.Notifications;

/// <summary>
/// Tells the player something short: the top-most panel queues every notification raised here. Also maps
/// the failure of a shop operation to the message its dialog shows.
/// </summary>
public static class Notifications
{
    /// <summary>
    /// Success has no entry because the licence dialog closes on it before it looks up a message.
    /// </summary>
    public static readonly IReadOnlyDictionary<ShopGoodsLicensePurchaseStatus, string> LicensePurchaseMessages =
        new Dictionary<ShopGoodsLicensePurchaseStatus, string>
        {
            [ShopGoodsLicensePurchaseStatus.ErrorReqShopLevel] = NotificationConstants.ErrorReqShopLevelKey,
            [ShopGoodsLicensePurchaseStatus.ErrorNotEnoughMoney] = NotificationConstants.NotEnoughMoneyErrorKey,
        };

    /// <summary>
    /// Each key is resolved only when shown. ErrorAlreadyPurchased, for example, maps to
    /// "ui-err_already_owned".
    /// </summary>
    public static readonly IReadOnlyDictionary<ShopExpansionPurchaseStatus, string> ExpansionPurchaseMessages =
        new Dictionary<ShopExpansionPurchaseStatus, string>
        {
            [ShopExpansionPurchaseStatus.ErrorNotEnoughMoney] = NotificationConstants.NotEnoughMoneyErrorKey,
            [ShopExpansionPurchaseStatus.ErrorReqShopLevel] = NotificationConstants.ErrorReqShopLevelKey,
            [ShopExpansionPurchaseStatus.ErrorReqUpgLevel] = NotificationConstants.ErrorReqUpgLevelKey,
            [ShopExpansionPurchaseStatus.ErrorAlreadyPurchased] = NotificationConstants.ErrorAlreadyOwnedKey,
        };

    /// <summary>
    /// These keys come from ShopCartConstants, not from NotificationConstants as in the two tables
    /// above.
    /// </summary>
    public static readonly IReadOnlyDictionary<ShopCartPurchaseStatus, string> CartPurchaseMessages =
        new Dictionary<ShopCartPurchaseStatus, string>
        {
            [ShopCartPurchaseStatus.ErrorNotEnoughMoney] = ShopCartConstants.NotEnoughMoneyKey,
            [ShopCartPurchaseStatus.ErrorCartIsEmpty] = ShopCartConstants.CartIsEmptyKey,
            [ShopCartPurchaseStatus.ErrorSpawnZoneBusy] = ShopCartConstants.SpawnZoneBusyKey,
            [ShopCartPurchaseStatus.ErrorItemCannotBeDelivered] = ShopCartConstants.ItemCannotBeDeliveredKey,
        };

    /// <summary>
    /// Expects a localisation key, whereas Show expects finished text; a key passed straight to
    /// Show would appear to the player unresolved.
    /// </summary>
    public static void ShowLocalized(string key, NotificationStatus status) => Show(LocalizationTable.Get(key), status);

    public static void Show(string text, NotificationStatus status) =>
        EventBus.Raise(NotificationConstants.NewNotificationEvent, new NotificationData(text, status));

    /// <summary>The table's message for the status; statuses it lacks (success, none) get the missing-value key.</summary>
    public static string GetStatusMessageKey<T>(IReadOnlyDictionary<T, string> table, T status)
        where T : notnull =>
        table.TryGetValue(status, out var key) ? key : NotificationConstants.MissingValueKey;
}
