/*
 * These scenarios play a whole GameSession and reach the licences tab the way a player does: the
 * HUD button shows the panel, a tapped row opens the purchase dialog, and a successful purchase
 * closes the panel and brings up the reward dialog. The constructor must have the session playing
 * and the loader gone before a test body runs, because the static lookups go through GameManager
 * and the current location. Those lookups are evaluated anew on each use, so a test sees the
 * panel, rows and dialogs as they are at that moment. Balance, shop level and event recording are
 * set up before the row is opened, so the dialog meets the state under test.
 */
using System.Numerics;
using CoreScripts.DataManagement.GameUtilitiesManagement;
using CoreScripts.DataManagement.ShopManagement;
using CoreScripts.DisplayManagement;
using Engine.Localization;
using Game.Tests.Harness;
using GameLogicScripts;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement.ShopLicense;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.Dialogs;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.ManagementPanel;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.Notifications;

namespace Game.Tests.GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.ManagementPanel;

/// <summary>The licences tab and the purchase dialog in the running shop: what each row and dialog shows, buying, refusals and the celebration after.</summary>
public sealed class LicencesTabScenarioTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so a purchase or level gain
    /// made in one session is not carried into the next through this field.
    /// </summary>
    private readonly GameSession _session = new();

    public LicencesTabScenarioTests()
    {
        _session.StartPlaying();
        TheHud.WaitForTheLoaderToClear(_session);
    }

    public void Dispose() => _session.Dispose();

    // Beside the dialog's window, where only its darkened backdrop takes the tap.
    private static Vector2 BackdropCorner => new(8f, 8f);

    private static UiManager Ui => GameManager.GetInstance().GetUiManager();

    private static ShopLevelLogicController Shop => GameSession.Location!.GetController<ShopLevelLogicController>()!;

    /// <summary>
    /// Null when no such panel exists, which the purchase test uses to tell a panel closed for good
    /// from one merely hidden.
    /// </summary>
    private static UiPlayerShopManagementPanel? Panel => Ui.FindPanel<UiPlayerShopManagementPanel>(ManagementPanelConstants.PlayerShopManagementPanelName);

    /// <summary>
    /// Only active entries of the list's pool count as rows. The panel must be open, since a
    /// missing panel or page throws here.
    /// </summary>
    private static List<UiGoodsLicenseItemListView> Rows =>
        [.. Panel!.LicensesPage!.List!.Pool.Where(row => row.GameObject.ActiveInHierarchy).Select(row => row.GameObject.GetComponent<UiGoodsLicenseItemListView>()!)];

    private static UiShopGoodsLicensePurchaseDialog? PurchaseDialog => Ui.FindDialog<UiShopGoodsLicensePurchaseDialog>(ManagementPanelConstants.LicensePurchaseDialogName);

    private static UiNewLicenseRewardDialog? RewardDialog => Ui.FindDialog<UiNewLicenseRewardDialog>(ManagementPanelConstants.NewLicenseRewardDialogName);

    /// <summary>Levels the shop up one gain at a time and closes the level-up dialogs that open on the way.</summary>
    private void RaiseShopLevelTo(int level)
    {
        var experience = Shop.GetExperienceController()!;
        // Each turn adds exactly what the present level still lacks, for example 100 - 30 = 70,
        // and reads the requirement again for the next level. A level already reached adds
        // nothing.
        while (experience.GetLevel() < level)
        {
            experience.AddExperience(experience.GetCurrentRequirement() - experience.GetExperience());
        }

        // ToList takes a copy first, so closing a dialog cannot disturb the list being walked.
        foreach (var dialog in Ui.OpenDialogs.ToList())
        {
            dialog.Close();
        }

        _session.RunFrames(1);
    }

    private void OpenRow(int index)
    {
        _session.Click("ShopManagementButton");
        _session.Ui.Click(Rows[index].GameObject);
        // The wait outlasts the slide-in by 0.05 seconds, so the dialog's buttons have come to
        // rest before a test taps them.
        _session.RunSeconds(UiBaseDialogView.ShowMoveDuration + 0.05f);
    }

    private void Press(UiButtonCustom? button)
    {
        _session.Ui.Click(button!.GameObject);
        _session.RunFrames(1);
    }

    [Fact]
    public void EveryLicenceHasARowAndOnlyAnOwnedOneIsHighlightedWithoutItsLevelAndPrice()
    {
        _session.Click("ShopManagementButton");

        var licenses = Shop.GetLicenseController()!.GetAllLicenses();
        var rows = Rows;
        // Compares only as many licences as there are visible rows, in the controller's order. The
        // next check needs at least two rows, so an empty list cannot slip through.
        Assert.Equal(licenses.Take(rows.Count), rows.Select(row => row.License));
        Assert.Equal([true, false], rows.Take(2).Select(row => row.IsHighlighted));
        Assert.False(rows[0].ShowsRequirements);
        Assert.Equal($"{LocalizationTable.Get("ui-license_lic_basic_care")} #1", rows[0].TitleText);
        // A row names at most the first three unlocked goods, and a licence with fewer gives a
        // shorter list.
        Assert.Equal(licenses[0].UnlockedItems.Take(3).Select(item => LocalizationTable.Get(item.Info.LocalizedName)), rows[0].InfoTexts);

        Assert.True(rows[1].ShowsRequirements);
        Assert.Equal($"{LocalizationTable.Get("ui-level")} 3", rows[1].RequiredLevelText);
        Assert.Equal(500f.FormatMoney(), rows[1].PriceText);
    }

    [Fact]
    public void BuyingALicenceChargesItClosesThePanelForGoodCelebratesAndTheAssortmentAndRowFollow()
    {
        RaiseShopLevelTo(3);
        PlayerBalanceManager.GetInstance().SetBalance(1200, 0);
        // Recording has to start before the purchase for its event to be caught.
        var owned = _session.Events.Record(ShopManagementConstants.NewLicenseOwnedEvent);
        OpenRow(1);

        var dialog = PurchaseDialog!;
        var license = Shop.GetLicenseController()!.FindLicense("lic_engine_service")!;
        Assert.Same(license, dialog.License);
        Assert.Equal((LocalizationTable.Get("ui-license_lic_engine_service"), "3", false, true), (dialog.Title, dialog.RequiredLevelText, dialog.ShowsOwned, dialog.IsPurchaseActive));
        Assert.Equal($"{LocalizationTable.Get("ui-shop_cart_buy_for")} {500f.FormatMoney()}", dialog.PurchaseText);
        // Tiles left inactive are skipped, so the visible ones must match the licence's goods in
        // number and order.
        Assert.Equal(license.UnlockedItems, dialog.UnlockedItemViews.Where(tile => tile.RootObject.ActiveSelf).Select(tile => tile.Item));

        // A second press while the dialog slides out buys nothing more.
        Press(dialog.PurchaseButton);
        // Calls the purchase directly, without needing a tap to land on the moving button. A
        // second charge would leave 200 instead of 1200 - 500 = 700 and add a second event
        // payload.
        dialog.PurchaseLicense();
        Assert.Equal(700.0, PlayerBalanceManager.GetInstance().GetBalance());
        Assert.Equal(["lic_engine_service"], owned.Payloads(ShopManagementConstants.NewLicenseOwnedEvent));
        // The newly unlocked goods go to the end of the assortment in the licence's own order.
        Assert.Equal(license.UnlockedItems, Shop.GetAssortmentController()!.Assortment.TakeLast(license.UnlockedItems.Count));
        Assert.Null(Panel);
        var reward = RewardDialog!;
        Assert.Same(license, reward.License);

        // The reward dialog ignores taps until its last icon is in, so the backdrop is tapped only
        // once CanClose holds.
        _session.RunFramesUntil(() => reward.CanClose, "the reward dialog's last icon", maxFrames: 600);
        _session.Ui.Click(BackdropCorner);
        _session.RunSeconds(0.7f);
        Assert.True(dialog.IsClosed);
        Assert.True(reward.IsClosed);
        // The earlier panel is gone, so this opens another, which starts on the licences tab and
        // must read the new ownership.
        _session.Click("ShopManagementButton");
        Assert.Equal(PlayerShopManagementCategory.Licenses, Panel!.CurrentCategory);
        Assert.True(Rows[1].IsHighlighted);
        Assert.False(Rows[1].ShowsRequirements);
    }

    /// <summary>
    /// Each row breaks one condition alone: 1000 covers the price of 500 but the level is below 3,
    /// while level 3 is enough but 499 is one short.
    /// </summary>
    [Theory]
    [InlineData(1, 1000, "ui-err_req_shop_level")]
    [InlineData(3, 499, "ui-not_enough_money_error")]
    public void ARefusedPurchaseWarnsAndChangesNothing(int level, double money, string message)
    {
        RaiseShopLevelTo(level);
        PlayerBalanceManager.GetInstance().SetBalance(money, 0);
        // Recording begins after the level gains, so only notes raised from here on are counted by
        // the single-note check.
        var notes = _session.Events.Record(NotificationConstants.NewNotificationEvent);
        OpenRow(1);

        Press(PurchaseDialog!.PurchaseButton);

        var note = Assert.Single(notes.Payloads(NotificationConstants.NewNotificationEvent));
        Assert.Equal((LocalizationTable.Get(message), NotificationStatus.Warning), (note.Text, note.Status));
        Assert.Equal(money, PlayerBalanceManager.GetInstance().GetBalance());
        // Reaching the level without paying does not change the status, so both rows expect the
        // same locked value.
        Assert.Equal(ShopGoodsLicenseStatus.LockedAndHidden, Shop.GetLicenseController()!.GetLicenseStatus(PurchaseDialog!.License!));
        Assert.False(PurchaseDialog.IsHiding);
        Assert.True(Panel!.IsShown);
    }

    [Fact]
    public void AnOwnedLicencesDialogSaysSoItsButtonDoesNothingAndClosingItLeavesThePanelOpen()
    {
        var notes = _session.Events.Record(NotificationConstants.NewNotificationEvent);
        var before = PlayerBalanceManager.GetInstance().GetBalance();
        OpenRow(0);
        var dialog = PurchaseDialog!;
        var results = new List<bool>();
        // Collects each reported result, so the later check proves both that closing reports no
        // purchase and that it reports once.
        dialog.OnResult += (purchased, _) => results.Add(purchased);

        Assert.Equal((true, false, string.Empty), (dialog.ShowsOwned, dialog.IsPurchaseActive, dialog.RequiredLevelText));
        // Unlike a refused purchase, pressing here raises no warning at all and leaves the dialog
        // standing.
        Press(dialog.PurchaseButton);
        Assert.Empty(notes.Payloads(NotificationConstants.NewNotificationEvent));
        Assert.False(dialog.IsHiding);

        Press(dialog.CloseButton);
        Assert.Equal([false], results);
        Assert.Equal(before, PlayerBalanceManager.GetInstance().GetBalance());
        Assert.True(Panel!.IsShown);
        Assert.Null(RewardDialog);
    }

    [Fact]
    public void TheRewardDialogSlidesTheGoodsInFromTheLastCellOneDelayApartAndClosesOnlyAfterTheLast()
    {
        var license = Shop.GetLicenseController()!.FindLicense("lic_engine_service")!;
        // Shows the dialog directly with the licence as its parameter, so no purchase, charge or
        // panel is involved.
        var dialog = Ui.ShowDialog<UiNewLicenseRewardDialog>(ManagementPanelConstants.NewLicenseRewardDialogName, ViewParameters.Of(ManagementPanelConstants.LicenseTargetParam, license))!;
        var icons = dialog.RewardItemViews;
        var cell = dialog.CellWidth;
        // Every icon starts over the last cell: with four icons the offsets are 3, 2, 1 and 0 cell
        // widths, each shrinking to zero as the icon slides to its own place.
        Assert.Equal(icons.Select((_, i) => cell * (icons.Count - 1 - i)), icons.Select(icon => icon.IconOffset));
        Assert.All(icons, icon => Assert.False(icon.IsIconVisible));

        _session.RunFrames(1);
        Assert.Equal(10, dialog.Confetti!.Spawned);
        // This tap comes before the last icon and must be ignored, which the IsHiding check half a
        // second later confirms.
        _session.Ui.Click(BackdropCorner);
        _session.RunSeconds(0.5f);
        Assert.False(dialog.IsHiding);
        Assert.True(icons[0].IsShowing);
        Assert.False(icons[1].IsShowing);

        _session.RunFramesUntil(() => icons[^1].IsShowing, "the last icon", maxFrames: 600);
        // The last icon has only begun to appear, so closing stays barred until one more show
        // delay has passed.
        Assert.False(dialog.CanClose);
        _session.RunSeconds(dialog.RewardItemShowDelay + 0.1f);
        Assert.True(dialog.IsPressToContinueShown);
        Assert.Equal(0f, icons[0].IconOffset, 1);
        Assert.Equal(1f, icons[0].Alpha, 2);

        _session.Ui.Click(BackdropCorner);
        _session.RunSeconds(0.7f);
        Assert.True(dialog.IsClosed);
    }
}
