using CoreScripts.DisplayManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement.ShopExpansion;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement.ShopLicense;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.PlayerHud;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.ManagementPanel;

/// <summary>The shop management panel's name, the tabs "open_tab" names, their titles, its dialogs and rows, their texts and the tab buttons' sound.</summary>
public static class ManagementPanelConstants
{
    public const string PlayerShopManagementPanelName = PlayerHudConstants.PlayerShopManagementPanelName;

    // The values of "open_tab"; the upgrades and stock tabs have none.
    public const string LicensesTabName = "licenses";
    public const string InvoicesTabName = "invoices";
    public const string StaffTabName = "staff";
    public const string InAppShopTabName = PlayerHudConstants.InAppShopTabName;

    public const string LicensesTitleKey = "ui-shop_mgmt_tab_licenses";
    public const string InvoicesTitleKey = "ui-shop_mgmt_tab_invoices";
    public const string CoinsTitleKey = "ui-shop_mgmt_tab_coins";
    public const string UpgradesTitleKey = "ui-shop_mgmt_tab_upgrades";
    public const string StaffTitleKey = "ui-shop_mgmt_tab_staff";
    public const string StockTitleKey = "ui-shop_mgmt_tab_stock";

    public const string LicenseRowTemplateName = "GoodsSellLicenseListItemView";
    public const string StockRowTemplateName = "StockListItemView";
    public const string LicensePurchaseDialogName = "ShopGoodsLicensePurchaseDialog";
    public const string NewLicenseRewardDialogName = "NewLicenseRewardDialog";
    public const string UpgradeDialogName = "PlayerShopUpgradeDialog";

    /// <summary>The licence a purchase or reward dialog is about.</summary>
    public static readonly ViewParamKey<ShopGoodsLicenseTemplate> LicenseTargetParam = new("target");

    /// <summary>The room expansion the upgrade dialog sells.</summary>
    public static readonly ViewParamKey<ShopRoomExpansionTemplate> UpgradeTargetParam = new("target");

    public const string LevelKey = "ui-level";
    public const string BuyForKey = "ui-shop_cart_buy_for";
    public const string UpgradeBuyForKey = "ui-buy_for";

    /// <summary>"Level" and the level a licence needs.</summary>
    public const string RequiredLevelFormat = "{0} {1}";

    /// <summary>The purchase button: "Buy for" and the price.</summary>
    public const string BuyForFormat = "{0} {1}";

    public const string PageSwitchSoundName = "ui_page_switch_sound";

    /// <summary>How long a tab button's selected look takes to fade in or out.</summary>
    public const float SelectFadeSeconds = 0.25f;
}
