using CoreScripts.DataManagement.GameUtilitiesManagement;
using CoreScripts.DataManagement.ItemsManagement;
using CoreScripts.EntitySystem;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.CashCounterManagement;

/// <summary>The texts of the checkout: its events and entity messages, link ids, hints, refusals, sounds and log lines.</summary>
public static class CashCounterConstants
{
    public static readonly EntityMessageKey<CashCounterState> StateChangedMessage = new("state_changed");
    public static readonly EntityMessageKey<float> ReceiptChangedMessage = new("receipt_changed");
    public static readonly EntityMessageKey<bool> CheckoutStateChangedMessage = new("checkout_state_changed");
    public static readonly EntityMessageKey<bool> PaperBagStateChangedMessage = new("paper_bag_state_changed");
    public static readonly EntityMessageKey<Dictionary<ItemBase, int>> ScannedGoodsChangedMessage = new("scanned_goods_changed");

    /// <summary>The counter passes the language change on to its sign, so the view needs no bus subscription of its own.</summary>
    public static readonly EntityMessageKey LanguageChangedMessage = new("current_language_changed");

    public static readonly EventKey<CashCounterLogicComponent> CheckoutStateChangedEvent = new("checkout_state_changed");
    public static readonly EventKey<CashCounterLogicComponent> CashierAssignedEvent = new("cashier_assigned");
    public static readonly EventKey<CashCounterLogicComponent> CashierRemovedEvent = new("cashier_removed");
    public static readonly EventKey<CashCounterLogicComponent> WasTakenByPlayerEvent = new("was_taken_by_player");
    public static readonly EventKey CustomerServiceFinishedEvent = new("customer_service_finished");

    /// <summary>The player's side of the counter: its state, the receipt total and the money to take.</summary>
    public static readonly EventKey<CashCounterState> CashCounterStateChangedEvent = new("cash_counter_state_changed");
    public static readonly EventKey<float> TotalValueChangedEvent = new("total_value_changed");
    public static readonly EventKey<float> ReceivingValueChangedEvent = new("receiving_value_changed");

    public const string MainDeskLinkId = "main_desk";
    public const string StateViewLinkId = "state_view";

    public const string WorkAsCashierHintKey = "work_as_cashier";
    public const string OpenCheckoutHintKey = "ui-checkout_open_tip";
    public const string CloseCheckoutHintKey = "ui-checkout_close_tip";
    public const string CantSellItemKey = "ui-cant_sell_item";
    public const string CheckoutInUseKey = "ui-checkout_in_use";
    public const string RequiredAtLeastOneCheckoutKey = "ui-required_at_least_one_checkout";
    public const string CustomerWaitingForServiceKey = "ui-customer_waiting_for_service";

    public static readonly string[] GoodsRegisterSounds = ["shop_goods_register_sound_1", "shop_goods_register_sound_2"];
    public const string CashRegisterAcceptSound = "cash_register_accept_sound";
    public const string ShopBellSound = "shop_bell_1_sound";

    public const string UnexpectedEquipmentManagerMessage = "Unexpected equipment manager; manager= {0};";
    public const string FailedToAssignPlayerMessage = "Failed to assign player as cashier;";

    public const int SHOP_EXP_REWARD_FOR_CUSTOMER_SERVICE_FINISH = 5;
    public const double MAX_CASH_CHANGE_OVERPAY_COEFFICIENT = 1.1;

    /// <summary>The customer pays cash below this tutorial step, by card from it up to <see cref="LastCardPaymentStep"/>.</summary>
    public const int FirstCardPaymentStep = 795;
    public const int LastCardPaymentStep = 814;

    /// <summary>Past the tutorial's payments, the share of customers who pay cash.</summary>
    public const float CashPaymentChance = 0.75f;
}
