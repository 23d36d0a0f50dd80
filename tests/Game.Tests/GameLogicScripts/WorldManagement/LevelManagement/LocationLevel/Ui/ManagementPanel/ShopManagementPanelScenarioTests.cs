/*
 * The scenarios check the shop management panel as a frame around its pages: which tab is
 * selected, which page and separators show, and what survives hiding as opposed to closing. A test
 * opens the panel by the HUD button or by ShowPanel with parameters, switches through the tab bar
 * and lets a frame pass before reading the result. Hiding keeps the panel and its last tab, while
 * ClosePanel removes it, so the next opening starts on the licences tab again. The lookups need an
 * existing panel and so work only after the first opening.
 */
using CoreScripts.DisplayManagement;
using Engine.Localization;
using Game.Tests.Harness;
using GameLogicScripts;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.ManagementPanel;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.PlayerHud;

namespace Game.Tests.GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.ManagementPanel;

/// <summary>The shop management panel in the running shop: opened from the HUD or by "open_tab", its tab bar, its pages and what it remembers between openings.</summary>
public sealed class ShopManagementPanelScenarioTests : IDisposable
{
    private readonly GameSession _session = new();

    public ShopManagementPanelScenarioTests()
    {
        _session.StartPlaying();
        TheHud.WaitForTheLoaderToClear(_session);
    }

    public void Dispose() => _session.Dispose();

    private static UiManager Ui => GameManager.GetInstance().GetUiManager();

    private static UiPlayerShopManagementPanel Panel => Ui.FindPanel<UiPlayerShopManagementPanel>(ManagementPanelConstants.PlayerShopManagementPanelName)!;

    private static UiShopManagementCategoryButtonsWidget Tabs => Panel.CategoryButtons!;

    /// <summary>
    /// The panel must be open already. The frame run after the tap lets the change of page take
    /// hold before anything is read.
    /// </summary>
    private void ClickTab(PlayerShopManagementCategory category)
    {
        _session.Ui.Click(Tabs.GetButton(category)!.GameObject);
        _session.RunFrames(1);
    }

    /// <summary>
    /// Titles are compared in upper case, made without regard to the machine's culture.
    /// </summary>
    private static string TitleOf(string key) => LocalizationTable.Get(key).ToUpperInvariant();

    /// <summary>
    /// Lists every page whose root is active, in bar order, so a page left showing by mistake
    /// appears as an extra entry.
    /// </summary>
    private static PlayerShopManagementCategory[] ShownPages() =>
        [.. UiShopManagementCategoryButtonsWidget.BarOrder.Where(category => Panel.GetPage(category)!.RootObject.ActiveSelf)];

    /// <summary>
    /// Separator i stands between tabs i and i + 1, and the selected tab hides those on both its
    /// sides. Licences, the first tab, hides only 0; invoices hides 0 and 1; coins hides 1 and 2;
    /// stock, at the end, hides only 4.
    /// </summary>
    private static bool[] ShownDelimiters() => [.. Tabs.Delimiters.Select(delimiter => delimiter.ActiveSelf)];

    [Fact]
    public void TheHudButtonOpensTheLicencesTabAndEachTabShowsOnlyItsPageWithoutTheSeparatorsThatTouchIt()
    {
        _session.Click("ShopManagementButton");

        Assert.True(Panel.IsShown);
        Assert.Equal(PlayerShopManagementCategory.Licenses, Panel.CurrentCategory);
        Assert.Equal(TitleOf("ui-shop_mgmt_tab_licenses"), Panel.Title);
        Assert.Equal([PlayerShopManagementCategory.Licenses], ShownPages());
        Assert.Equal([false, true, true, true, true], ShownDelimiters());
        Assert.True(Panel.Balance!.IsShown);

        ClickTab(PlayerShopManagementCategory.Invoices);
        Assert.Equal([PlayerShopManagementCategory.Invoices], ShownPages());
        Assert.Equal([false, false, true, true, true], ShownDelimiters());
        Assert.Equal(TitleOf("ui-shop_mgmt_tab_invoices"), Panel.Title);

        ClickTab(PlayerShopManagementCategory.Coins);
        Assert.Equal([PlayerShopManagementCategory.Coins], ShownPages());
        Assert.Equal([true, false, false, true, true], ShownDelimiters());

        ClickTab(PlayerShopManagementCategory.Stock);
        Assert.Equal([PlayerShopManagementCategory.Stock], ShownPages());
        Assert.Equal([true, true, true, true, false], ShownDelimiters());

        // Tapping the tab that is already selected must leave its page and title as they are, not
        // switch the page off.
        ClickTab(PlayerShopManagementCategory.Stock);
        Assert.Equal([PlayerShopManagementCategory.Stock], ShownPages());
        Assert.Equal(TitleOf("ui-shop_mgmt_tab_stock"), Panel.Title);
    }

    [Fact]
    public void TheCloseButtonOnlyHidesThePanelSoItOpensAgainOnTheLastTabUntilItIsClosedForGood()
    {
        _session.Click("ShopManagementButton");
        ClickTab(PlayerShopManagementCategory.Staff);
        _session.Ui.Click(Panel.GameObject.Transform.Find("SafeArea/CloseButton")!.GameObject);
        _session.RunFrames(1);

        Assert.False(Panel.IsShown);
        // Hiding the panel reaches its current page and the balance as well, not just the panel's
        // own root.
        Assert.False(Panel.GetPage(PlayerShopManagementCategory.Staff)!.IsShown);
        Assert.False(Panel.Balance!.IsShown);

        _session.Click("ShopManagementButton");
        Assert.Equal(PlayerShopManagementCategory.Staff, Panel.CurrentCategory);
        Assert.Equal([PlayerShopManagementCategory.Staff], ShownPages());

        // Closing for good removes the panel from the manager, and the remembered staff tab goes
        // with it.
        Ui.ClosePanel(ManagementPanelConstants.PlayerShopManagementPanelName);
        Assert.Null(Ui.FindPanel(ManagementPanelConstants.PlayerShopManagementPanelName));
        _session.Click("ShopManagementButton");
        Assert.Equal(PlayerShopManagementCategory.Licenses, Panel.CurrentCategory);
    }

    /// <summary>
    /// Matching is exact: "Staff" with a capital, "stock", which is a tab but not one that can be
    /// asked for, and the number 4 all fall back to the invoices tab chosen beforehand.
    /// </summary>
    public static TheoryData<object?, PlayerShopManagementCategory> OpenTabRows => new()
    {
        { "staff", PlayerShopManagementCategory.Staff },
        { "inapp_shop", PlayerShopManagementCategory.Coins },
        { "licenses", PlayerShopManagementCategory.Licenses },
        { "invoices", PlayerShopManagementCategory.Invoices },
        { "stock", PlayerShopManagementCategory.Invoices },
        { "Staff", PlayerShopManagementCategory.Invoices },
        { 4, PlayerShopManagementCategory.Invoices },
        { null, PlayerShopManagementCategory.Invoices },
    };

    [Theory]
    [MemberData(nameof(OpenTabRows))]
    public void OpenTabChoosesOneOfFourTabsAndAnythingElseOpensTheTabLastChosen(object? openTab, PlayerShopManagementCategory expected)
    {
        _session.Click("ShopManagementButton");
        // Picks a tab other than the default, so falling back to the last choice can be told from
        // starting afresh on licences.
        ClickTab(PlayerShopManagementCategory.Invoices);
        // Only hides the panel. Closing it would lose the choice that the fallback rows rely on.
        Panel.HideRoot();

        // A null row passes no parameters at all, whereas the others pass the value under the
        // parameter's name, even when it is not a string.
        var parameters = openTab is null ? null : new Dictionary<string, object> { [PlayerHudConstants.OpenTabParam.Name] = openTab };
        Ui.ShowPanel(ManagementPanelConstants.PlayerShopManagementPanelName, parameters);
        _session.RunFrames(1);

        Assert.Equal(expected, Panel.CurrentCategory);
        Assert.Equal(expected, Tabs.SelectedCategory);
        Assert.Equal([expected], ShownPages());
    }

    [Fact]
    public void ATabLeftMidwayThroughItsFadeFadesBackFromWhereItGotWhileTheNextFadesIn()
    {
        _session.Click("ShopManagementButton");
        // Gives the first tab time to finish its own fade, so that only the staff tab is caught
        // midway.
        _session.RunSeconds(0.5f);
        ClickTab(PlayerShopManagementCategory.Staff);
        _session.RunSeconds(0.1f);
        var reached = Tabs.GetButton(PlayerShopManagementCategory.Staff)!.SelectedAlpha;
        // Guards the test itself: the staff tab must be truly between its two ends, or the next
        // check would prove nothing.
        Assert.InRange(reached, 0.2f, 0.8f);

        ClickTab(PlayerShopManagementCategory.Stock);
        _session.RunSeconds(0.1f);
        // The upper bound shows that the fade turned back from the alpha it had reached without
        // first completing, and the lower one that it did not drop straight to zero.
        Assert.InRange(Tabs.GetButton(PlayerShopManagementCategory.Staff)!.SelectedAlpha, 0.1f, reached);
        _session.RunSeconds(0.2f);

        // After 0.3 seconds in all since the second tap, both fades are over and only the stock
        // tab is left lit, compared to two decimals.
        Assert.Equal(0f, Tabs.GetButton(PlayerShopManagementCategory.Staff)!.SelectedAlpha, 2);
        Assert.Equal(1f, Tabs.GetButton(PlayerShopManagementCategory.Stock)!.SelectedAlpha, 2);
        Assert.Equal(0f, Tabs.GetButton(PlayerShopManagementCategory.Licenses)!.SelectedAlpha, 2);
    }
}
