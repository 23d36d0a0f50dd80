/*
 * Hosts the six management pages and shows one at a time. OnInit registers the pages that exist,
 * hides them and preselects the licences tab; after that SelectCategory swaps the current page,
 * its title and CurrentCategory together. Showing the panel may first switch tab by parameter,
 * then shows the current page and the balance, and hiding it hides both but keeps the choice. The
 * orientation subscription lasts from OnInit until OnClose, so it stays active while the panel is
 * merely hidden.
 */
using CoreScripts.DataManagement.GameUtilitiesManagement;
using CoreScripts.DisplayManagement;
using Engine.Localization;
using Engine.Resources;
using Engine.Ui;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.InAppShop;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.PlayerHud;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.ManagementPanel;

/// <summary>
/// The shop's business in six tabs: licences, invoices, money, upgrades, staff and stock, under the
/// player's balance. Made once and hidden by its close button, so it opens again on the tab last chosen
/// unless "open_tab" names another; each page reads the shop afresh whenever it is shown.
/// </summary>
public sealed class UiPlayerShopManagementPanel : UiFullScreenPanelView
{
    /// <summary>
    /// Localization keys by tab. A new category needs an entry here as well as an AddPage call in
    /// OnInit.
    /// </summary>
    private static readonly Dictionary<PlayerShopManagementCategory, string> TitleKeys = new()
    {
        [PlayerShopManagementCategory.Licenses] = ManagementPanelConstants.LicensesTitleKey,
        [PlayerShopManagementCategory.Invoices] = ManagementPanelConstants.InvoicesTitleKey,
        [PlayerShopManagementCategory.Coins] = ManagementPanelConstants.CoinsTitleKey,
        [PlayerShopManagementCategory.Upgrades] = ManagementPanelConstants.UpgradesTitleKey,
        [PlayerShopManagementCategory.Staff] = ManagementPanelConstants.StaffTitleKey,
        [PlayerShopManagementCategory.Stock] = ManagementPanelConstants.StockTitleKey,
    };

    [DataField]
    private UiLabel? _titleLabel = null;
    [DataField]
    private UiPlayerBalanceView? _currentMoneyView = null;
    [DataField]
    private UiShopManagementCategoryButtonsWidget? _categoryButtonsWidget = null;
    [DataField]
    private UiGoodsLicensesManagementPanel? _goodsLicensesPanel = null;
    [DataField]
    private UiPlayerShopInvoicesManagementPanel? _invoicesPanel = null;
    [DataField]
    private UiCurrencyShopPanel? _inappPurchasesPanel = null;
    [DataField]
    private UiPlayerShopUpgradesManagementPanel? _upgradesPanel = null;
    [DataField]
    private UiPlayerShopStaffManagementPanel? _staffPanel = null;
    [DataField]
    private UiStockManagementPanel? _stockPanel = null;
    [DataField]
    private UiButtonCustom? _closeButton = null;
    [DataField]
    private UiWidget? _safeAreaRoot = null;

    /// <summary>
    /// Holds only pages that were present at initialisation, so a lookup can miss.
    /// </summary>
    private readonly Dictionary<PlayerShopManagementCategory, UiBaseWidgetView> _pages = [];
    /// <summary>
    /// Kept while the panel is hidden, which is how the last chosen tab comes back on the next
    /// show.
    /// </summary>
    private UiBaseWidgetView? _currentPage;

    public PlayerShopManagementCategory CurrentCategory { get; private set; }

    public UiBaseWidgetView? CurrentPage => _currentPage;

    public string Title => _titleLabel?.Text ?? string.Empty;

    public UiShopManagementCategoryButtonsWidget? CategoryButtons => _categoryButtonsWidget;

    public UiPlayerBalanceView? Balance => _currentMoneyView;

    public UiGoodsLicensesManagementPanel? LicensesPage => _goodsLicensesPanel;

    public UiStockManagementPanel? StockPage => _stockPanel;

    /// <summary>
    /// Null for None and for a category whose page was not supplied.
    /// </summary>
    public UiBaseWidgetView? GetPage(PlayerShopManagementCategory category) => _pages.GetValueOrDefault(category);

    /// <summary>The tab bar's choice: the page of the category replaces the current one under its title.</summary>
    public void SelectCategory(PlayerShopManagementCategory category)
    {
        // The old page is hidden before the field is overwritten, since afterwards nothing here
        // would point to it. If the new category has no page, the old one still goes away and the
        // title still changes.
        _currentPage?.Hide();
        _currentPage = GetPage(category);
        _currentPage?.Show(null);
        if (_titleLabel is not null)
        {
            _titleLabel.Text = LocalizationTable.Get(TitleKeys.GetValueOrDefault(category, string.Empty)).ToUpperInvariant();
        }

        // Set last, so while the pages are being hidden and shown this still holds the previous
        // category.
        CurrentCategory = category;
    }

    /// <summary>The tab an "open_tab" text names, or none for any other text.</summary>
    public static PlayerShopManagementCategory ParseOpenTab(string? tab) => tab switch
    {
        ManagementPanelConstants.InAppShopTabName => PlayerShopManagementCategory.Coins,
        ManagementPanelConstants.InvoicesTabName => PlayerShopManagementCategory.Invoices,
        ManagementPanelConstants.StaffTabName => PlayerShopManagementCategory.Staff,
        ManagementPanelConstants.LicensesTabName => PlayerShopManagementCategory.Licenses,
        _ => PlayerShopManagementCategory.None,
    };

    /// <summary>
    /// Pages are registered first because GetPage can only find a current page once AddPage has
    /// stored it. Category and page are then set before the tab bar is initialised with this panel
    /// as parent. The initial page is not shown here; that waits for OnShowWithParameters.
    /// </summary>
    protected override void OnInit()
    {
        ApplySafeArea();
        _currentMoneyView?.InitWidget(this, null);
        AddPage(PlayerShopManagementCategory.Licenses, _goodsLicensesPanel);
        AddPage(PlayerShopManagementCategory.Invoices, _invoicesPanel);
        AddPage(PlayerShopManagementCategory.Coins, _inappPurchasesPanel);
        AddPage(PlayerShopManagementCategory.Upgrades, _upgradesPanel);
        AddPage(PlayerShopManagementCategory.Staff, _staffPanel);
        AddPage(PlayerShopManagementCategory.Stock, _stockPanel);
        CurrentCategory = PlayerShopManagementCategory.Licenses;
        _currentPage = GetPage(CurrentCategory);
        _categoryButtonsWidget?.InitWidget(this, null);
        _closeButton?.InitWidget(this, null);
        // Closing by the button hides the panel rather than destroying it, so the pages and the
        // chosen tab survive.
        _closeButton?.AddClickHandler(HideRoot);
        // Safe area and anchors depend on the screen's orientation, so they are applied once above
        // and again on every change.
        EventBus.Subscribe(this, UiDisplayConstants.DeviceOrientationChangedEvent, ApplySafeArea);
    }

    protected override void OnShowWithParameters(IReadOnlyDictionary<string, object>? parameters)
    {
        // A missing parameter and an unknown text both give None, which keeps the current tab. For
        // example "staff" selects the staff page, while "stock" is not a recognised value and
        // changes nothing.
        var tab = PlayerHudConstants.OpenTabParam.TryGet(parameters, out var text) ? ParseOpenTab(text) : PlayerShopManagementCategory.None;
        if (tab != PlayerShopManagementCategory.None)
        {
            // Goes through the tab bar instead of calling this panel's SelectCategory directly, so
            // that the bar takes part in the choice.
            _categoryButtonsWidget?.SelectCategory(tab);
        }

        // Shown again even when the tab was selected already, so that its page reads the shop afresh.
        _currentPage?.Show(null);
        _currentMoneyView?.Show(null);
    }

    /// <summary>
    /// Only the current page needs hiding, as the others were hidden at registration or when they
    /// were replaced. The field is not cleared, so the next show can use it.
    /// </summary>
    protected override void OnHide()
    {
        _currentPage?.Hide();
        _currentMoneyView?.Hide();
    }

    /// <summary>
    /// Drops the orientation handler when the panel closes for good; hiding alone does not.
    /// </summary>
    protected override void OnClose() => EventBus.UnsubscribeAll(this);

    /// <summary>
    /// An absent page is skipped and gets no entry, so its tab resolves to null later.
    /// </summary>
    private void AddPage(PlayerShopManagementCategory category, UiBaseWidgetView? page)
    {
        if (page is null)
        {
            return;
        }

        page.InitWidget(this, null);
        // Every page starts hidden, so that only the one chosen later is visible.
        page.Hide();
        _pages[category] = page;
    }

    private void ApplySafeArea()
    {
        if (_safeAreaRoot is not null)
        {
            GameManager.GetInstance().GetUiManager().ApplySafeArea(_safeAreaRoot);
        }

        // Anchors under the panel are updated after the safe area has been applied, so they follow
        // the new bounds. This runs even when there is no safe area root.
        UiRoot.UpdateAnchorsBelow(GameObject);
    }
}
