/*
 * Keeps the event key that notifications travel on and the localisation keys for refused
 * operations, so that raisers, listeners and message tables share the same values.
 */
using CoreScripts.DataManagement.GameUtilitiesManagement;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.Notifications;

/// <summary>The notifications' event and the message keys of failed shop operations.</summary>
public static class NotificationConstants
{
    /// <summary>
    /// Notifications.Show raises this key with a NotificationData, so a listener must subscribe
    /// with it to receive them.
    /// </summary>
    public static readonly EventKey<NotificationData> NewNotificationEvent = new("new_notification");

    public const string ErrorReqShopLevelKey = "ui-err_req_shop_level";
    public const string ErrorReqOrdersCountKey = "ui-err_req_orders_count";
    public const string ErrorReqLicensesCountKey = "ui-err_req_licenses_count";
    public const string ErrorReqUpgLevelKey = "ui-err_req_upg_lvl";
    public const string NotEnoughMoneyErrorKey = "ui-not_enough_money_error";
    public const string ErrorAlreadyOwnedKey = "ui-err_already_owned";
    public const string ErrorCashierInputKey = "ui-err_cashier_input";
    public const string ErrorCashChangeUnderpayKey = "ui-err_cash_change_underpay_input";
    public const string ErrorCashChangeOverpayKey = "ui-err_cash_change_overpay_input";
    /// <summary>
    /// The fallback of Notifications.GetStatusMessageKey for a status its table does not hold.
    /// </summary>
    public const string MissingValueKey = "ui-missing_value";
}
