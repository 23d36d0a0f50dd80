/*
 * The scenarios drive the invoices and staff tabs in a running GameSession, opening the panel by
 * its tab parameter and then tapping rows and dialog buttons. Widgets are read by their transform
 * paths, so the checks cover what is displayed as well as what the controllers hold. Time matters
 * throughout: a click needs frames to take effect, a dialog must slide in before its buttons are
 * tapped, and a new day must finish its fade. Notification texts gather in one list from the
 * constructor onwards, and the tests compare that whole list. Rows are fetched again after a
 * change when a test needs the current set.
 */
using CoreScripts.DataManagement.ShopManagement;
using CoreScripts.DisplayManagement;
using Engine.Core;
using Engine.Ui;
using Game.Tests.Harness;
using GameLogicScripts;
using GameLogicScripts.WorldManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement.ShopStaff;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.Dialogs;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.ManagementPanel;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.Notifications;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.PlayerHud;

namespace Game.Tests.GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.ManagementPanel;

/// <summary>The invoices and staff tabs of the shop management panel and their dialogs, clicked through in the running shop.</summary>
public sealed class ShopManagementInvoicesAndStaffTabsScenarioTests : IDisposable
{
    /// <summary>
    /// The fixed seed makes the session start from the same seed on each run, which suits the exact
    /// amounts and names expected below.
    /// </summary>
    private readonly GameSession _session = new(seed: 7);
    private readonly List<string> _notices = [];

    public ShopManagementInvoicesAndStaffTabsScenarioTests()
    {
        _session.StartPlaying();
        TheHud.WaitForTheLoaderToClear(_session);
        // Subscribed only once the loader has cleared, so the list holds just the notices raised
        // during the test itself.
        _session.Events.On(NotificationConstants.NewNotificationEvent, notice => _notices.Add(notice.Text));
    }

    public void Dispose() => _session.Dispose();

    private static UiManager Ui => GameManager.GetInstance().GetUiManager();

    private static ShopLevelLogicController Shop => GameSession.Location!.GetController<ShopLevelLogicController>()!;

    /// <summary>
    /// Usable only after the panel has been shown, because the lookup result is taken as present.
    /// </summary>
    private static UiPlayerShopManagementPanel Panel => Ui.FindPanel<UiPlayerShopManagementPanel>(ManagementPanelConstants.PlayerShopManagementPanelName)!;

    private static UiPlayerShopInvoicesManagementPanel InvoicesPage => (UiPlayerShopInvoicesManagementPanel)Panel.GetPage(PlayerShopManagementCategory.Invoices)!;

    private static UiPlayerShopStaffManagementPanel StaffPage => (UiPlayerShopStaffManagementPanel)Panel.GetPage(PlayerShopManagementCategory.Staff)!;

    /// <summary>
    /// Skips dialogs already sliding out and takes the last one left of the type, or null if none
    /// remains.
    /// </summary>
    private static T? Dialog<T>() where T : UiBaseDialogView => Ui.OpenDialogs.OfType<T>().LastOrDefault(d => !d.IsHiding);

    /// <summary>
    /// The path runs from the view's own transform, and a path that matches nothing throws instead
    /// of giving an empty text.
    /// </summary>
    private static string Text(Component view, string path) => view.Transform.Find(path)!.GameObject.GetComponent<UiLabel>()!.Text;

    private static bool Enabled(Component view, string path) => view.Transform.Find(path)!.GameObject.GetComponent<UiWidget>()!.Enabled;

    private void Open(string tab)
    {
        // Goes straight to the UI manager with the tab parameter, so no HUD button is needed and
        // an open panel can be sent to another tab.
        Ui.ShowPanel(ManagementPanelConstants.PlayerShopManagementPanelName, ViewParameters.Of(PlayerHudConstants.OpenTabParam, tab));
        _session.RunFrames(1);
    }

    // The rows shown, top first.
    private static List<T> Rows<T>(UiBaseWidgetView page) where T : UiBaseWidgetView =>
        [.. page.GameObject.GetComponentsInChildren<T>().OrderByDescending(row => row.Transform.Position.Y)];

    private void Click(UiButtonCustom? button)
    {
        _session.Ui.Click(button!.GameObject);
        _session.RunFrames(2);
    }

    private void Click(Component view, string path)
    {
        _session.Ui.Click(view.Transform.Find(path)!.GameObject);
        _session.RunFrames(1);
    }

    // The new day blacks the screen out and then asks to check the day's prices; both are let by.
    private void NextDay()
    {
        // The order counts: the fade has to lift before the price dialogs are looked for and
        // closed, otherwise they could stay in the way of later taps.
        WorldManager.GetInstance().GetGameTimeManager().StartNextDay();
        var fade = Ui.FindPanel<UiTopMostPanel>(UiTopMostPanel.PanelName)!.ScreenFadeWidget!;
        _session.RunFramesUntil(() => !fade.IsCovering, "the new day's fade", 300);
        foreach (var prices in Ui.OpenDialogs.OfType<UiPurchasePricesChangeDialog>().ToList())
        {
            prices.Close();
        }

        _session.RunFrames(2);
    }

    // Opens the dialog and lets it slide in, so that its buttons are where they will be tapped.
    private T OpenDialog<T>(UiButtonCustom? button) where T : UiBaseDialogView
    {
        Click(button);
        _session.RunSeconds(0.6f);
        // Names the expected type in the failure, so a tap that opened nothing is told at once and
        // not by a later null.
        return Dialog<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} opened.");
    }

    /// <summary>
    /// Waits for the object to be destroyed, not just for hiding to begin, and gives up after 120
    /// frames.
    /// </summary>
    private void RunUntilClosed(UiBaseDialogView dialog) => _session.RunFramesUntil(() => dialog.GameObject.IsDestroyed, "the dialog to close", 120);

    [Fact]
    public void TheInvoicesTabFollowsTheListAndItsDialogPaysOnlyWhatTheMoneyCovers()
    {
        Open(ManagementPanelConstants.InvoicesTabName);
        Assert.Empty(Rows<UiPlayerShopInvoiceItemListView>(InvoicesPage));
        Assert.True(Enabled(InvoicesPage, "NoInvoices"));

        // The tab stays open over the change of day, so the rows must appear without the panel
        // being shown again.
        NextDay();

        var rows = Rows<UiPlayerShopInvoiceItemListView>(InvoicesPage);
        Assert.Equal(["Rent", "Energy"], rows.Select(r => Text(r, "Title")));
        Assert.Equal(["10.00", "4", "Days open: 0"], [Text(rows[0], "PaymentValue"), Text(rows[0], "DaysInfo"), Text(rows[0], "Tip")]);
        Assert.False(Enabled(InvoicesPage, "NoInvoices"));

        // Too little money only says so; cancel pays nothing.
        var wallet = PlayerBalanceManager.GetInstance();
        // Leaves exactly 8, which is too little for the rent of 10 but enough for the energy
        // invoice of 5.
        Assert.True(wallet.TrySpend(wallet.GetBalance() - 8, EconomyConstants.DebugConsoleReason));
        var dialog = OpenDialog<UiPlayerShopInvoiceDialog>(rows[0].PayButton);
        Assert.Equal(("Rent", "10.00"), (Text(dialog, "Window/Title"), Text(dialog, "Window/Text")));
        Click(dialog, "Window/OkButton");
        Assert.Equal(["Not enough money"], _notices);
        Assert.False(dialog.IsHiding);
        Click(dialog, "Window/CancelButton");
        RunUntilClosed(dialog);
        // Neither the refused payment nor the cancel may remove an invoice, so both are still held
        // by the controller.
        Assert.Equal(2, Shop.GetInvoiceController()!.Invoices.Count);

        // The energy invoice (5) is paid; the tab drops its row at once.
        dialog = OpenDialog<UiPlayerShopInvoiceDialog>(rows[1].PayButton);
        Click(dialog, "Window/OkButton");
        RunUntilClosed(dialog);

        // 8 - 5 = 3 shows that the energy invoice alone was charged.
        Assert.Equal(3, wallet.GetBalance());
        Assert.Equal(["Rent"], Rows<UiPlayerShopInvoiceItemListView>(InvoicesPage).Select(r => Text(r, "Title")));
    }

    [Fact]
    public void AnOverdueInvoiceShowsItsDaysOverdueAndItsPenaltyAndADialogLeftOpenPaysNothingTwice()
    {
        var wallet = PlayerBalanceManager.GetInstance();
        var clock = WorldManager.GetInstance().GetGameTimeManager();
        clock.StartNextDay();
        // With the wallet emptied after the first change of day, the shop has nothing to pay the
        // invoices with as the following days pass.
        Assert.True(wallet.TrySpend(wallet.GetBalance(), EconomyConstants.DebugConsoleReason));
        // Runs four times, for 3 to 6. With the change before it and the NextDay after it, that
        // makes six changes of day.
        for (var day = 3; day < 7; day++)
        {
            clock.StartNextDay();
        }

        NextDay();

        Open(ManagementPanelConstants.InvoicesTabName);
        var rent = Rows<UiPlayerShopInvoiceItemListView>(InvoicesPage)[0];
        // The penalty is already in the amount: 10.00 plus 25% is 12.50, one day overdue.
        Assert.Equal(["12.50", "1", "Overdue! Penalty 25%"], [Text(rent, "PaymentValue"), Text(rent, "DaysInfo"), Text(rent, "Tip")]);
        Assert.Equal((true, false), (Enabled(rent, "OverdueDaysKey"), Enabled(rent, "RemainingDaysKey")));

        // The shop pays it at the change of day while its dialog stands open; paying there then only closes it.
        var dialog = OpenDialog<UiPlayerShopInvoiceDialog>(rent.PayButton);
        wallet.AddMoney(100, EconomyConstants.DebugConsoleReason);
        NextDay();
        // Read after the change of day, so the shop's own payment is already taken off and any
        // further difference could only come from the OK button.
        var balance = wallet.GetBalance();
        Click(dialog, "Window/OkButton");
        RunUntilClosed(dialog);

        Assert.Equal(balance, wallet.GetBalance());
        // Paying an invoice that is already settled is silent too: it gives no notice about money
        // or anything else.
        Assert.Empty(_notices);
    }

    [Fact]
    public void TheStaffTabHiresThroughItsDialogWithAWordAfterwardsFiresWithoutOneAndSaysWhyAHireIsRefused()
    {
        Open(ManagementPanelConstants.StaffTabName);
        var rows = Rows<UiPlayerShopStaffPersonListView>(StaffPage);
        Assert.Equal(["Sam, cashier", "Alex, storekeeper", "Maya, cashier", "Joe, storekeeper"], rows.Select(r => Text(r, "Title")));
        Assert.Equal(["30.00", "250.00", "4", "0"], [Text(rows[0], "DailySalaryValue"), Text(rows[0], "HiringPriceValue"), Text(rows[0], "RequiredShopLevelValue"), Text(rows[0], "RequiredOrdersCountValue")]);
        // A row shows just the requirement that applies to its person: completed orders for the
        // first cashier, licences for the first storekeeper.
        Assert.Equal((true, false), (Enabled(rows[0], "RequiredOrdersCountValue"), Enabled(rows[0], "RequiredLicensesCountValue")));
        Assert.Equal((false, true), (Enabled(rows[1], "RequiredOrdersCountValue"), Enabled(rows[1], "RequiredLicensesCountValue")));
        Assert.Equal((true, false), (rows[0].HireButton!.RootObject.ActiveSelf, rows[0].FireButton!.RootObject.ActiveSelf));
        Assert.False(Enabled(StaffPage, "ComingSoon"));

        var dialog = OpenDialog<UiShopStaffHiringDialog>(rows[0].HireButton);
        Click(dialog.HireButton);
        // The shop is still below the required level 4, so the hire is refused and the dialog
        // stays open for the second try.
        Assert.Equal(["Shop level too low"], _notices);

        var experience = Shop.GetExperienceController()!;
        // Each gain is exactly what the current level lacks, read anew every turn, so the loop
        // stops on reaching level 4.
        while (experience.GetLevel() < 4)
        {
            experience.AddExperience(experience.GetCurrentRequirement() - experience.GetExperience());
        }

        // Closes only the level-up rewards, because the hiring dialog beneath them is pressed
        // again next.
        foreach (var reward in Ui.OpenDialogs.OfType<UiShopLevelUpRewardDialog>().ToList())
        {
            reward.Close();
        }

        Click(dialog.HireButton);
        RunUntilClosed(dialog);
        _session.TakeErrors();

        Assert.NotNull(Dialog<UiShopStaffHiringInfoDialog>());
        // Fetched again so that the buttons are read from the rows now shown after the hire.
        rows = Rows<UiPlayerShopStaffPersonListView>(StaffPage);
        Assert.Equal((false, true), (rows[0].HireButton!.RootObject.ActiveSelf, rows[0].FireButton!.RootObject.ActiveSelf));

        Dialog<UiShopStaffHiringInfoDialog>()!.Close();
        // Firing goes through the same dialog type as hiring, and only the visible button tells
        // the two apart.
        dialog = OpenDialog<UiShopStaffHiringDialog>(rows[0].FireButton);
        Assert.Equal((false, true), (dialog.HireButton!.RootObject.ActiveSelf, dialog.FireButton!.RootObject.ActiveSelf));
        Click(dialog.FireButton);
        RunUntilClosed(dialog);

        // The word afterwards belongs to hiring alone, so no info dialog may follow a firing.
        Assert.Null(Dialog<UiShopStaffHiringInfoDialog>());
        Assert.Empty(Shop.GetStaffController()!.HiredStaffIds);
        Assert.True(Rows<UiPlayerShopStaffPersonListView>(StaffPage)[0].HireButton!.RootObject.ActiveSelf);
    }

    /// <summary>
    /// Asks the static MessageKeyOf directly, with no dialog opened. The last two rows are statuses
    /// that are no refusal, and they fall to the key for a missing value.
    /// </summary>
    [Theory]
    [InlineData(ShopStaffManagementStatus.ErrorNotEnoughMoney, "ui-not_enough_money_error")]
    [InlineData(ShopStaffManagementStatus.ErrorReqShopLevel, "ui-err_req_shop_level")]
    [InlineData(ShopStaffManagementStatus.ErrorReqOrdersCount, "ui-err_req_orders_count")]
    [InlineData(ShopStaffManagementStatus.ErrorReqLicensesCount, "ui-err_req_licenses_count")]
    [InlineData(ShopStaffManagementStatus.ErrorAlreadyHired, "ui-err_already_hired")]
    [InlineData(ShopStaffManagementStatus.ErrorNotHired, "ui-err_not_hired")]
    [InlineData(ShopStaffManagementStatus.None, "ui-missing_value")]
    [InlineData(ShopStaffManagementStatus.SuccessHired, "ui-missing_value")]
    public void ARefusedHireOrFireIsToldByTheKeyOfItsStatus(ShopStaffManagementStatus status, string key) =>
        Assert.Equal(key, UiShopStaffHiringDialog.MessageKeyOf(status));
}
