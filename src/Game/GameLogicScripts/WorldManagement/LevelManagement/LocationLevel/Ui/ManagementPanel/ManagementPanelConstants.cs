using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.PlayerHud;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.ManagementPanel;

/// <summary>The shop management panel's name, the tabs "open_tab" names, their titles, the rows' templates and the tab buttons' sound.</summary>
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

    public const string PageSwitchSoundName = "ui_page_switch_sound";

    /// <summary>How long a tab button's selected look takes to fade in or out.</summary>
    public const float SelectFadeSeconds = 0.25f;
}
