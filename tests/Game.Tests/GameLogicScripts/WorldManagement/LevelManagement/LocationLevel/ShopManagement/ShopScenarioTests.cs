/*
 * Plays the shop's economy in a full game session: the save of a new game, opening and closing
 * along with the day, buying licences, the work of a new day and the return after days away. Each
 * test starts the session, acts through the shop, the clock or a level load, and compares
 * controllers, events, log messages and saved JSON. Visit and ReachLevel bring the game into the
 * needed position, and TakeDayMessages returns only what was logged since its last call. Expected
 * goods, prices and levels come from the game's own data, so changes there affect these tests.
 */
using CoreScripts.DataManagement;
using CoreScripts.DataManagement.GameUtilitiesManagement;
using CoreScripts.DataManagement.ItemsManagement;
using CoreScripts.DataManagement.ShopManagement;
using CoreScripts.DisplayManagement;
using Game.Tests.Harness;
using GameLogicScripts.WorldManagement;
using GameLogicScripts.WorldManagement.GameTimeManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.CustomersManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.LocationLevelManagers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement.ShopLicense;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement.ShopStaff;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.Dialogs;

namespace Game.Tests.GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement;

/// <summary>The shop's economy in a running game: its save, its open state with the day, its licences and its new days.</summary>
public sealed class ShopScenarioTests : IDisposable
{

    /// <summary>
    /// Messages that TakeDayMessages picks out of the log. The message with the day number is
    /// matched by its beginning instead, since its text differs from day to day.
    /// </summary>
    private static readonly string[] DayMessages =
    [
        ShopManagementConstants.NewDaySinceLastVisitMessage, ShopStaffConstants.ChargeStartedMessage, ShopStaffConstants.ChargeFinishedMessage,
        ShopManagementConstants.DailyDataResetMessage,
    ];

    /// <summary>
    /// The goods that each of three licences brings, in the order in which the assortment lists
    /// them; the comparisons below depend on that order.
    /// </summary>
    private static readonly string[] BasicCare = ["motoroil_1_small", "antifreeze_1_small", "washer_fluid_2", "air_freshener_pine", "wiper_blade_pair", "car_shampoo_1"];
    private static readonly string[] EngineService = ["motoroil_5_canister", "oil_filter", "air_filter", "spark_plug_set", "coolant_5_canister", "brake_fluid"];
    private static readonly string[] LightingElectric = ["bulb_h4", "led_bulb_set", "fuse_kit", "car_battery_60", "jump_leads", "usb_car_charger"];

    /// <summary>
    /// The fixed seed keeps the random price draws the same from run to run.
    /// </summary>
    private readonly GameSession _session = new(seed: 7);
    /// <summary>
    /// How many info messages TakeDayMessages has already gone through; this works because the list
    /// only grows during a test.
    /// </summary>
    private int _infosSeen;

    public void Dispose() => _session.Dispose();

    private static GameTimeManager Clock => WorldManager.GetInstance().GetGameTimeManager();

    /// <summary>
    /// Read from the current location at each use. A controller kept in a local variable belongs to
    /// the level loaded at that time and has to be fetched again after Visit.
    /// </summary>
    private static ShopLevelLogicController Shop => GameSession.Location!.GetController<ShopLevelLogicController>()!;

    private static IEnumerable<string> Assortment => Shop.GetAssortmentController()!.Assortment.Select(item => item.GetName());

    // Each level-up asks for the reward dialog, which is not built yet.
    private static void ReachLevel(int level)
    {
        // One gain raises the level by one at most, so each round adds just what the current level
        // still lacks. The target must lie within the shop's requirement list, or the loop would
        // not end.
        var experience = Shop.GetExperienceController()!;
        while (experience.GetLevel() < level)
        {
            experience.AddExperience(experience.GetCurrentRequirement() - experience.GetExperience());
        }
    }

    /// <summary>
    /// The request alone is not enough: the session has to run until the new level is playing
    /// before its controllers can be read. Visiting the level the player is already in reloads it
    /// from its save.
    /// </summary>
    private void Visit(string template)
    {
        Assert.True(GameSession.Levels.RequestLoad(template));
        _session.RunUntilPlaying();
    }

    // The shop's day messages logged since the last call.
    private List<string> TakeDayMessages()
    {
        // Counted and filtered on one copy of the list, so that the new position matches exactly
        // what was looked at.
        var infos = _session.Infos.ToList();
        var messages = infos.Skip(_infosSeen).Where(m => DayMessages.Contains(m) || m.StartsWith("The shop starts day ", StringComparison.Ordinal)).ToList();
        _infosSeen = infos.Count;
        return messages;
    }

    [Fact]
    public void ANewSaveIsAClosedShopUnderTheDefaultNameWithTheDefaultLicenceAndEverythingElseAtItsDefaults()
    {
        _session.StartPlaying();

        Assert.Equal((ShopState.Closed, "青石商店"), (Shop.GetShopState(), Shop.GetShopName()));
        Assert.Equal(BasicCare, Assortment);
        Assert.Equal(1, Shop.GetExperienceController()!.GetLevel());
        // Read back from the location's save and not from the live controllers, so this also shows
        // that a new game has been saved at the start.
        var saved = GameSession.ReadLocationSave("shop_1").GetNode(LocationLevelConstants.ShopLevelLogicSaveModelKey);
        // The comparison covers the order of the keys as well. The state is still an empty text,
        // which reads as closed, while the default name and the default licence have already been
        // written.
        Assert.Equal(
            "{\"shop_expansion_controller_save_model\":{\"shop_applied_room_expansion_ids\":[],\"applied_signboard_expansion_ids\":[]}," +
            "\"goods_price_controller_save_model\":{\"daily_changed_cost_items_save_model\":{},\"is_daily_items_cost_checked_save_model\":true,\"goods_item_price_data_save_models\":[]}," +
            "\"shop_experience_controller_save_model\":{\"current_level\":1,\"current_experience\":0}," +
            "\"shop_cart_controller_save_model\":{}," +
            "\"shop_goods_license_controller_save_model\":{\"owned_license_ids\":[\"lic_basic_care\"]}," +
            "\"shop_assortment_controller_save_model\":{}," +
            "\"shop_invoice_controller_save_model\":{\"last_invoice_id\":0}," +
            "\"shop_staff_controller_save_model\":{\"hired_staff_ids\":[],\"is_daily_salary_charged\":false}," +
            "\"shop_daily_stats_controller_save_model\":{\"income\":0,\"supply_expenses\":0,\"upgrades_expenses\":0,\"salary_expenses\":0,\"rent_expenses\":0," +
            "\"bills_expenses\":0,\"visitors_count\":0,\"happy_visitors_count\":0,\"confused_visitors_count\":0,\"upset_visitors_count\":0}," +
            "\"shop_state\":\"\",\"shop_name_save_model\":\"青石商店\"}",
            saved.ToJson());
    }

    [Fact]
    public void TheShopOpensOnlyWithADayToRunClosesByPausingItAndClosesWhenTheDayEnds()
    {
        _session.StartPlaying();
        _session.Events.Record(ShopManagementConstants.ShopStateChangedEvent);

        Shop.OpenShop();
        // Opening an open shop changes nothing and raises no event; the list at the end holds a
        // single Open for these two calls. The same goes for closing twice.
        Shop.OpenShop();
        Assert.Equal((ShopState.Open, DayState.During), (Shop.GetShopState(), Clock.GetDayState()));
        Shop.CloseShop();
        Shop.CloseShop();
        // Closing pauses the day instead of ending it, which is why the shop can open again right
        // after.
        Assert.Equal((ShopState.Closed, DayState.Paused), (Shop.GetShopState(), Clock.GetDayState()));
        Shop.OpenShop();

        // At 21:00 the day ends and the shop closes; an ended day cannot be opened again.
        Clock.AdvanceTime(GameTimeManager.DayLength);
        // Refused without an event or a change of state, since the day has no time left to run.
        Shop.OpenShop();
        Assert.Equal((ShopState.Closed, DayState.Ended), (Shop.GetShopState(), Clock.GetDayState()));

        // A day that ends on a closed shop still tells everyone the shop is closed.
        Clock.StartNextDay();
        Clock.EndDay();
        // In order: opened, closed, opened again, closed by the end of the day, and the last
        // Closed from a day that ended with the shop already shut. Listeners therefore cannot take
        // Closed to mean that the shop was open before.
        Assert.Equal(
            [ShopState.Open, ShopState.Closed, ShopState.Open, ShopState.Closed, ShopState.Closed],
            _session.Events.Payloads(ShopManagementConstants.ShopStateChangedEvent));
    }

    [Fact]
    public void AShopLeftOpenResumesItsDayWhenThePlayerComesBack()
    {
        _session.StartPlaying();
        Shop.OpenShop();

        Visit(LocationLevelConstants.ApartmentLevelTemplateName);
        // Leaving stops the clock but does not close the shop; its saved state stays open, and
        // that is what lets the day resume on return.
        Assert.Equal(DayState.Paused, Clock.GetDayState());
        Visit("shop_1");

        Assert.Equal((ShopState.Open, DayState.During), (Shop.GetShopState(), Clock.GetDayState()));
        // Saving writes the state as text, and of the state texts only "open" leads to an open
        // shop on load.
        Assert.Equal("open", GameSession.ReadLocationSave("shop_1").GetNode(LocationLevelConstants.ShopLevelLogicSaveModelKey).GetString(ShopManagementConstants.ShopStateKey));
    }

    // Levels and money at the moment of buying; the new game's wallet holds 3000.
    [Theory]
    [InlineData("lic_engine_service", 2, 3000, ShopGoodsLicensePurchaseStatus.ErrorReqShopLevel, 3000)]
    [InlineData("lic_engine_service", 3, 3000, ShopGoodsLicensePurchaseStatus.Success, 2500)]
    [InlineData("lic_engine_service", 5, 400, ShopGoodsLicensePurchaseStatus.ErrorNotEnoughMoney, 400)]
    [InlineData("lic_performance", 14, 3000, ShopGoodsLicensePurchaseStatus.ErrorNotEnoughMoney, 3000)]
    [InlineData("lic_basic_care", 1, 3000, ShopGoodsLicensePurchaseStatus.None, 3000)]
    public void ALicenceIsBoughtOnceAtItsLevelForItsPriceAndAddsItsGoodsToTheAssortment(
        string id, int level, double money, ShopGoodsLicensePurchaseStatus expected, double expectedBalance)
    {
        _session.StartPlaying();
        _session.Events.Record(ShopManagementConstants.NewLicenseOwnedEvent);
        var wallet = PlayerBalanceManager.GetInstance();
        // Brings the wallet down to the row's amount. Rows with 3000 spend 0, which has to count
        // as a success.
        Assert.True(wallet.TrySpend(wallet.GetBalance() - money, EconomyConstants.DebugConsoleReason));
        ReachLevel(level);
        var licenses = Shop.GetLicenseController()!;

        // The engine service licence needs level 3 and costs 500: at level 2 it is refused for the
        // level, at level 3 it leaves 3000 - 500 = 2500, and with 400 it is refused for the money.
        // The basic licence is owned from the start, so buying it gives None and charges nothing.
        Assert.Equal(expected, licenses.PurchaseLicense(licenses.FindLicense(id)!));

        var bought = expected == ShopGoodsLicensePurchaseStatus.Success;
        Assert.Equal(expectedBalance, wallet.GetBalance());
        // The event carries the licence's id, and a refused purchase must not raise it.
        Assert.Equal(bought ? [id] : [], _session.Events.Payloads(ShopManagementConstants.NewLicenseOwnedEvent));
        // The new goods go behind those already there; nothing is sorted or replaced.
        Assert.Equal(bought ? [.. BasicCare, .. EngineService] : BasicCare, Assortment);
        Assert.Equal(bought ? ["lic_basic_care", id] : ["lic_basic_care"], licenses.OwnedLicenseIds);
        Assert.Equal(bought ? 2 : 1, licenses.GetOwnedLicenseCount());
    }

    [Fact]
    public void AfterAReloadTheAssortmentFollowsTheLicencesOrderNotTheOrderOfBuying()
    {
        _session.StartPlaying();
        ReachLevel(5);
        var licenses = Shop.GetLicenseController()!;
        // Bought in the reverse of the licences' order; otherwise the order of buying and the
        // order after loading would look alike. Level 5 and the starting money suffice for both.
        licenses.PurchaseLicense(licenses.FindLicense("lic_lighting_electric")!);
        licenses.PurchaseLicense(licenses.FindLicense("lic_engine_service")!);
        Assert.Equal([.. BasicCare, .. LightingElectric, .. EngineService], Assortment);

        Visit("shop_1");

        // On loading, the assortment is built again by going through the licences in their own
        // order, so engine goods now come before lighting goods. Code must not rely on the
        // position of an item across a reload.
        Assert.Equal([.. BasicCare, .. EngineService, .. LightingElectric], Assortment);
        // The variable still points to the controller of the level before the reload.
        licenses = Shop.GetLicenseController()!;
        Assert.Equal(
            ["lic_basic_care", "lic_engine_service", "lic_lighting_electric"],
            licenses.GetOwnedLicenses().Select(l => l.Id));
        // The sum is over owned licences only; 500 of it is the engine service licence.
        Assert.Equal(1500f, licenses.GetOwnedLicensesTotalPrice());
        // The number in the name is the place in the full list counted from 1, so index 2 gives
        // #3.
        Assert.Equal("Lighting & Electrics #3", licenses.GetLicenseDisplayName(licenses.GetAllLicenses()[2]));
        // The fourth licence is not merely locked at level 5 but hidden as well.
        Assert.Equal(ShopGoodsLicenseStatus.LockedAndHidden, ShopGoodsLicenseHelpers.GetLicenseStatus(licenses.GetAllLicenses()[3]));
        Assert.Equal(ShopGoodsLicenseStatus.Owned, ShopGoodsLicenseHelpers.GetLicenseStatus(licenses.GetAllLicenses()[2]));
    }

    [Fact]
    public void EachNewDayZeroesTheStatisticsRerollsAFewCostsWithinTheirRangesThenIssuesInvoicesAndFreesTheSalaries()
    {
        _session.StartPlaying();
        var prices = Shop.GetGoodsPriceController()!;
        var stats = Shop.GetDailyStatsController()!;
        var assortment = Shop.GetAssortmentController()!.Assortment;
        // Drops the messages from the start of the game, so the first comparison in the loop sees
        // only the change to day 2.
        TakeDayMessages();

        // Stops at day 4, before any invoice passes its term; later the shop would begin to pay
        // them and the count of open invoices would no longer be two for each new day.
        for (var day = 2; day <= 4; day++)
        {
            // Puts a visitor into the statistics each day, so that the zeros below prove a reset
            // and not merely an idle shop.
            EventBus.Raise(CustomersConstants.CustomerFeedbackEvent, new CustomerFeedback(false, true, false));
            // Costs are copied before the day change, because the controller gives only the
            // current ones afterwards.
            var before = assortment.ToDictionary(item => item, prices.GetCurrentCost);

            Clock.StartNextDay();

            // The full list is compared: an ordinary day change with the shop loaded logs neither
            // the message about days away nor those about the salary charge.
            Assert.Equal(
                [$"The shop starts day {day}", ShopManagementConstants.DailyDataResetMessage],
                TakeDayMessages());
            Assert.False(Shop.GetStaffController()!.IsDailySalaryCharged);
            // Two invoices come with each new day and none is paid: 2 on day 2, 4 on day 3 and 6
            // on day 4.
            Assert.Equal(2 * (day - 1), Shop.GetInvoiceController()!.Invoices.Count);
            Assert.Equal((0, 0), (stats.GetVisitorsCount(), stats.GetConfusedVisitorsCount()));
            var changes = prices.GetDailyCostChanges();
            Assert.InRange(changes.Count, 1, 4);
            // Each entry holds the signed difference from yesterday's cost, not the new cost
            // itself.
            foreach (var (item, change) in changes)
            {
                var goods = item.GetProperty<GoodsProperties>()!;
                var cost = prices.GetCurrentCost(item);
                Assert.Contains(item, assortment);
                Assert.InRange(cost, goods.BasePriceRange.Min, goods.BasePriceRange.Max);
                // A cost has to be a whole number of cents; the four decimals of tolerance only
                // absorb floating-point noise.
                Assert.Equal(Math.Round(cost, 2), cost, 4);
                Assert.Equal(cost - before[item], change, 4);
            }

            // Only the goods drawn today changed, and the save holds exactly today's changes.
            Assert.All(assortment.Where(item => !changes.ContainsKey(item)), item => Assert.Equal(before[item], prices.GetCurrentCost(item)));
            // A new day takes back the player's confirmation of the prices; a fresh save starts
            // with it set.
            Assert.False(prices.AreDailyCostsChecked());
        }

        // The save identifies goods by name while the controller uses the items themselves, so the
        // keys are converted before comparing.
        var savedChanges = ((ShopLocationLevelManager)GameSession.Location!).SaveContext!.ShopModel.GoodsPrices.DailyChangedCostItems.GetValues();
        Assert.Equal(prices.GetDailyCostChanges().ToDictionary(e => e.Key.GetName(), e => e.Value), savedChanges.ToDictionary());
    }

    [Fact]
    public void BackFromThreeDaysAwayTheShopChargesOneDayOfInvoicesAndSalariesResetsOnceAndAsksToCheckThePrices()
    {
        _session.StartPlaying();
        ((ShopLocationLevelManager)GameSession.Location!).SetLeavingReason(LocationLeavingReason.EnteringRealty);
        // The reason for leaving is set before the load, while the shop is still the current
        // location.
        Visit(LocationLevelConstants.ApartmentLevelTemplateName);
        // The shop is not loaded during these changes to days 2, 3 and 4, so its day work has to
        // be caught up on return.
        Clock.StartNextDay();
        Clock.StartNextDay();
        Clock.StartNextDay();
        TakeDayMessages();

        Visit("shop_1");

        // Order matters: salaries are charged before the daily reset, because the reset clears the
        // mark that they have been paid. Each message appears once, however many days have passed.
        Assert.Equal(
            [
                ShopManagementConstants.NewDaySinceLastVisitMessage, ShopStaffConstants.ChargeStartedMessage,
                ShopStaffConstants.ChargeFinishedMessage, ShopManagementConstants.DailyDataResetMessage,
            ],
            TakeDayMessages());
        // The charge has just run, yet the mark is clear again, so the salaries of the current day
        // can still be charged.
        Assert.False(Shop.GetStaffController()!.IsDailySalaryCharged);
        // Both invoices carry day 4, the day of the return; days 2 and 3 leave none behind.
        Assert.Equal([(4, "rent"), (4, "energy")], Shop.GetInvoiceController()!.Invoices.Select(i => (i.ReceivingDay, i.Template.Id)));
        Assert.InRange(Shop.GetGoodsPriceController()!.GetDailyCostChanges().Count, 1, 4);
        Assert.Single(PriceChangeDialogs());
    }

    [Theory]
    [InlineData("day_changed_fade_in_key", 1)]
    [InlineData("menu_fade_in_key", 0)]
    public void TheEndOfTheDayChangeFadeAsksToCheckThePrices(string fadeKey, int dialogs)
    {
        _session.StartPlaying();

        // The event is raised by hand with the fade's key as payload, which avoids playing the
        // fade. Other fades raise the same event, so the key alone decides whether the dialog
        // opens.
        EventBus.Raise(ShopManagementConstants.FadeInFinishedEvent, fadeKey);

        Assert.Equal(dialogs, PriceChangeDialogs().Count());
    }

    /// <summary>
    /// Evaluated when it is enumerated, so each use looks at the dialogs open at that moment.
    /// </summary>
    private static IEnumerable<UiPurchasePricesChangeDialog> PriceChangeDialogs() => UiManager.Instance!.OpenDialogs.OfType<UiPurchasePricesChangeDialog>();
}
