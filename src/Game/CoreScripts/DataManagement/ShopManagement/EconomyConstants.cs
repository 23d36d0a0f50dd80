using CoreScripts.DataManagement.GameUtilitiesManagement;

namespace CoreScripts.DataManagement.ShopManagement;

/// <summary>The economy's event names, the reasons that every change of the wallet carries, and the wallet's save modules.</summary>
public static class EconomyConstants
{
    /// <summary>Raised with the sale value.</summary>
    public static readonly EventKey<double> ItemSoldEvent = new("item_sold");

    /// <summary>Raised with the price paid, whole or not by tool.</summary>
    public static readonly EventKey<double> ItemBoughtEvent = new("item_bought");

    /// <summary>Raised with the new balance.</summary>
    public static readonly EventKey<double> MoneyAmountChangedEvent = new("money_amount_changed");
    public static readonly EventKey<CurrencyChangedMessage> CurrencyIncreasedEvent = new("currency_increased");
    public static readonly EventKey<CurrencyChangedMessage> CurrencyDecreasedEvent = new("currency_decreased");

    public const string NewGameReason = "new_game";
    public const string CustomerCheckoutCashReason = "customer_checkout_cash";
    public const string CustomerCheckoutCardReason = "customer_checkout_card";
    public const string InAppReason = "in_app";
    public const string DebugConsoleReason = "debug_console";
    public const string SaleTerminalReason = "sale_terminal";
    public const string SellPlayerPropertyReason = "sell_player_property";
    public const string ShopSupplyMoneyConsumerReason = "shop_supply_money_consumer";
    public const string ShopGoodsLicenseMoneyConsumerReason = "shop_goods_license_money_consumer";
    public const string ShopRentMoneyConsumerReason = "shop_rent_money_consumer";
    public const string ShopBillMoneyConsumerReason = "shop_bill_money_consumer";
    public const string ShopUpgradeMoneyConsumerReason = "shop_upgrade_money_consumer";
    public const string ShopStaffHireMoneyConsumerReason = "shop_staff_hire_money_consumer";
    public const string ShopStaffSalaryMoneyConsumerReason = "shop_staff_salary_money_consumer";
    public const string FurnitureMoneyConsumerReason = "furniture_money_consumer";
    public const string BuySubFurnitureReason = "buy_sub_furniture";
    public const string BuyPaintReason = "buy_paint";
    public const string BuyTileReason = "buy_tile";
    public const string BuyCarpetReason = "buy_carpet";
    public const string BuyBaseboardReason = "buy_baseboard";
    public const string BuyWallpaperReason = "buy_wallpaper";
    public const string BuyFloorReason = "buy_floor";
    public const string BuyFurnitureEditReason = "buy_furniture_edit";
    public const string BuyPlayerPropertyReason = "buy_player_property";

    /// <summary>The save module of the earned account.</summary>
    public const string EarnedModuleName = "Currency";

    /// <summary>The save module of the purchased account.</summary>
    public const string PurchasedModuleName = "CurrencyPurchase";

    /// <summary>Why a wallet copy that decrypts is still no amount.</summary>
    public const string NotAnAmountReason = "Invalid data in save file!";
}
