using CoreScripts.DataManagement.GameSettings;
using CoreScripts.EntitySystem;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.CashCounterScreens;

/// <summary>The texts of the counter's screens and of the cashier widget.</summary>
public static class CashCounterScreensConstants
{
    public const string CashWorldPanelName = "CashCounterCashWorldPanel";
    public const string MainWorldPanelName = "CashCounterMainWorldPanel";
    public const string TerminalWorldPanelName = "CashCounterTerminalWorldPanel";

    public const string TotalKey = "ui-cashier_total";
    public const string ReceivingKey = "ui-cashier_receiving";
    public const string ChangeKey = "ui-cashier_change";
    public const string GivingKey = "ui-cashier_giving";
    public const string TerminalTipKey = "ui-cashier_terminal_tip";

    public const string ItemNameHeaderKey = "ui-shop_cart_table_item_name";
    public const string ItemAmountHeader = "#";
    public const string ItemPriceHeaderKey = "ui-shop_cart_table_item_price_single";
    public const string ItemTotalHeaderKey = "ui-shop_cart_table_item_price_total";

    /// <summary>The last receipt line's text when more goods were scanned than the screen has lines.</summary>
    public const string OverflowFormat = "+{0}";

    public const string CalculationSound = "cash_register_calculation_sound";
}
