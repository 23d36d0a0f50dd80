/*
 * Covers the shop's staff from hiring to leaving: price, level and licence checks, the daily
 * salary, and the matching of saved posts to people on load. Two tests use the running shop's own
 * controller through the static properties; the other two build a ShopStaffController from JSON,
 * to choose the salaries or the hired ids, yet still share the session's wallet, experience and
 * licences. Events are recorded only after the set-up, because preparing a balance is itself a
 * spend.
 */
using CoreScripts.DataManagement.ShopManagement;
using CoreScripts.DisplayManagement;
using Engine.Core;
using Engine.Json;
using Engine.Ui;
using Game.Tests.Harness;
using GameLogicScripts.WorldManagement;
using GameLogicScripts.WorldManagement.GameTimeManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.LocationLevelManagers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.SceneSetupManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement.ShopStaff;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.Dialogs;

namespace Game.Tests.GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement;

/// <summary>Hiring and firing the shop's staff in a running game, the salaries at 21:00 and the staff who leave unpaid.</summary>
public sealed class ShopStaffScenarioTests : IDisposable
{
    private readonly GameSession _session = new(seed: 7);

    public void Dispose() => _session.Dispose();

    private static GameTimeManager Clock => WorldManager.GetInstance().GetGameTimeManager();

    private static ShopLevelLogicController Shop => GameSession.Location!.GetController<ShopLevelLogicController>()!;

    private static ShopStaffController Staff => Shop.GetStaffController()!;

    private static PlayerBalanceManager Wallet => PlayerBalanceManager.GetInstance();

    private static ShopStaffTemplate Post(string id) => Staff.GetStaffTemplates().First(t => t.Id == id);

    /// <summary>
    /// Adds just the experience missing for the next level until the target is reached, so it can
    /// raise a level but not lower one. Dialogs left open are closed afterwards, from a copy of the
    /// list.
    /// </summary>
    private static void ReachLevel(int level)
    {
        var experience = Shop.GetExperienceController()!;
        while (experience.GetLevel() < level)
        {
            experience.AddExperience(experience.GetCurrentRequirement() - experience.GetExperience());
        }

        foreach (var dialog in UiManager.Instance!.OpenDialogs.ToList())
        {
            dialog.Close();
        }
    }

    /// <summary>
    /// Spends the difference, so it is meant for lowering the balance: from 3000 to 249 it spends
    /// 2751. An equal amount is a spend of 0, which must succeed too. It goes before event
    /// recording or is followed by a clear, or its own decrease would be counted.
    /// </summary>
    private static void SetBalance(double money) => Assert.True(Wallet.TrySpend(Wallet.GetBalance() - money, EconomyConstants.DebugConsoleReason));

    /// <summary>
    /// Opening the shop starts the day, and advancing by a whole day's length reaches its end
    /// whatever the time is now. The salaries are charged on the way.
    /// </summary>
    private static void RunToTheEndOfTheDay()
    {
        Shop.OpenShop();
        Clock.AdvanceTime(GameTimeManager.DayLength);
    }

    private static IEnumerable<UiShopStaffFiringInfoDialog> FiringDialogs() => UiManager.Instance!.OpenDialogs.OfType<UiShopStaffFiringInfoDialog>();

    /// <summary>
    /// Reads the label the player sees, so the checks cover the finished text and not just a number
    /// passed to the dialog.
    /// </summary>
    private static string TextOf(UiShopStaffFiringInfoDialog dialog) => dialog.Transform.Find("Window/Text")!.GameObject.GetComponent<UiLabel>()!.Text;

    // The new game's wallet holds 3000; the basic care licence is owned from the start.
    [Theory]
    [InlineData("cashier_1", 3, 1, 3000, ShopStaffManagementStatus.ErrorReqShopLevel, 3000)]
    [InlineData("cashier_1", 4, 1, 249, ShopStaffManagementStatus.ErrorNotEnoughMoney, 249)]
    [InlineData("cashier_1", 4, 1, 250, ShopStaffManagementStatus.SuccessHired, 0)]
    [InlineData("storekeeper_1", 6, 2, 3000, ShopStaffManagementStatus.ErrorReqLicensesCount, 3000)]
    [InlineData("storekeeper_1", 5, 3, 3000, ShopStaffManagementStatus.ErrorReqShopLevel, 3000)]
    [InlineData("storekeeper_1", 6, 3, 3000, ShopStaffManagementStatus.SuccessHired, 2600)]
    [InlineData("cashier_2", 10, 1, 600, ShopStaffManagementStatus.SuccessHired, 0)]
    public void APostIsHiredAtItsLevelWithItsLicencesForItsPriceAndNothingIsPaidWhenItIsRefused(
        string id, int level, int licences, double money, ShopStaffManagementStatus expected, double expectedBalance)
    {
        _session.StartPlaying();
        ReachLevel(level);
        var licenceController = Shop.GetLicenseController()!;
        // The first licence is already owned, so it is skipped and one fewer is added: for 3
        // licences the second and third are added, for 1 none.
        foreach (var licence in licenceController.GetAllLicenses().Skip(1).Take(licences - 1))
        {
            licenceController.AddOwnedLicense(licence.Id, notify: false);
        }

        // Set after the levels and licences, so that nothing in the preparation can shift the
        // exact balance being tested, such as 249 against a price of 250.
        SetBalance(money);
        _session.Events.Record(ShopStaffConstants.ShopStaffHiredEvent).Record(ShopStaffConstants.ShopStaffHiringStateChangedEvent);

        Assert.Equal(expected, Staff.Hire(Post(id)));

        var hired = expected == ShopStaffManagementStatus.SuccessHired;
        Assert.Equal(expectedBalance, Wallet.GetBalance());
        // Both events are expected in this order on success, and a refusal must raise neither.
        Assert.Equal(hired ? ["shop_staff_hired", "shop_staff_hiring_state_changed"] : [], _session.Events.Names);
        Assert.Equal(hired ? [id] : [], Staff.HiredStaffIds);
        Assert.Equal(hired, Staff.IsHired(Post(id)));
        if (hired)
        {
            Assert.Empty(_session.Errors);
            Assert.Equal(id, Staff.GetMember(id)!.GetStaffId());
            // A second attempt for the same post is turned down as already hired, even though the
            // balance may also be too low by now.
            Assert.Equal(ShopStaffManagementStatus.ErrorAlreadyHired, Staff.Hire(Post(id)));
            // The hiring price is booked under salary expenses: for storekeeper_1 that is 3000 -
            // 2600 = 400.
            Assert.Equal((float)(money - expectedBalance), Shop.GetDailyStatsController()!.GetSalaryExpenses());
        }
    }

    [Fact]
    public void SalariesArePaidAt21OnceADayAndWhoeverTheBalanceCannotPayHalfASalaryLeavesAndIsReported()
    {
        _session.StartPlaying();
        ReachLevel(4);
        // Hired before recording starts, so the 250 paid here does not appear among the recorded
        // decreases.
        Staff.Hire(Post("cashier_1"));
        _session.Events.Record(ShopStaffConstants.ShopStaffFiredEvent).Record(EconomyConstants.CurrencyDecreasedEvent);

        RunToTheEndOfTheDay();
        // The end of the day has already charged the salaries, so this extra call must change
        // nothing.
        Staff.ChargeDailySalaries();

        // 3000 less the hiring price of 250 and a single salary of 30 leaves 2720; a second charge
        // would give 2690.
        Assert.Equal(2720, Wallet.GetBalance());
        Assert.True(Staff.IsDailySalaryCharged);
        Assert.Empty(FiringDialogs());

        // The next day the balance cannot pay half of the 30: the cashier takes the 14 there is and leaves.
        Clock.StartNextDay();
        // The new day clears the flag, without which the next evening's charge would be skipped.
        Assert.False(Staff.IsDailySalaryCharged);
        SetBalance(14);
        // Drops the first evening's payment and the decrease made by SetBalance, so that the
        // payment of 14 is event 0.
        _session.Events.Clear();
        RunToTheEndOfTheDay();

        Assert.Equal(0, Wallet.GetBalance());
        // The payment comes before the firing: the person takes what is left and only then leaves.
        Assert.Equal(["currency_decreased", "shop_staff_fired"], _session.Events.Names);
        Assert.Equal(-14, ((CurrencyChangedMessage)_session.Events.Events[0].Payload!).Amount);
        Assert.Empty(Staff.HiredStaffIds);
        var dialog = Assert.Single(FiringDialogs());
        Assert.Equal("Staff who left unpaid: 1", TextOf(dialog));
        var saved = ((ShopLocationLevelManager)GameSession.Location!).SaveContext!.ShopModel.Staff.GetJson();
        // The save model must hold the result as well: nobody hired, and the day marked as charged
        // even though the salary was paid only in part.
        Assert.Equal("{\"hired_staff_ids\":[],\"is_daily_salary_charged\":true}", saved.ToJson());
    }

    // Salaries "s1,s2" in order of hiring against the balance; what each was paid and who left.
    [Theory]
    [InlineData("1000", 700, "700", 0)]
    [InlineData("1000", 500, "500", 0)]
    [InlineData("1000", 499, "499", 1)]
    [InlineData("1000", 0, "0", 1)]
    [InlineData("1000,1000", 1500, "1000,500", 0)]
    [InlineData("1000,1000", 1400, "1000,400", 1)]
    [InlineData("1000,1000", 800, "800,0", 1)]
    [InlineData("1000,1000", 400, "400,0", 2)]
    [InlineData("30,45,80", 3000, "30,45,80", 0)]
    public void EachPersonIsPaidFromWhatThoseBeforeLeftAndLeavesBelowHalfASalary(string salaries, double balance, string paid, int leaving)
    {
        _session.StartPlaying();
        var amounts = salaries.Split(',');
        var items = string.Join(",", amounts.Select((s, i) => $"{{\"id\": \"p{i}\", \"post\": \"cashier\", \"daily_salary\": {s}}}"));
        // Each real id is followed by "gone", which has no template, so two salaries give p0,
        // gone, p1, gone. An unknown id must be skipped without ending the round or using up
        // money.
        var hired = string.Join(",", amounts.Select((_, i) => $"\"p{i}\", \"gone\""));
        // Start is not called, so this controller has hired ids but no people in the level; pay
        // has to work from the templates alone.
        var staff = new ShopStaffController(
            new ShopStaffTemplates(JsonNode.Parse($"{{\"items\": [{items}]}}").Node),
            new ShopStaffControllerSaveModel(JsonNode.Parse($"{{\"hired_staff_ids\": [{hired}]}}").Node),
            Shop.GetExperienceController()!,
            Shop.GetLicenseController()!);
        SetBalance(balance);
        _session.Events.Record(EconomyConstants.CurrencyDecreasedEvent);

        staff.ChargeDailySalaries();
        // The repeated call must add no payment, dialog or warning to the counts below.
        staff.ChargeDailySalaries();

        // Amounts are negative for a decrease, hence the sign change, and a payment of 0 is
        // reported too. With 1400 for two salaries of 1000, the first gets 1000 and the second
        // 400, which is under 500, so one leaves; with 1500 the second gets exactly half and
        // stays.
        Assert.Equal(paid, string.Join(",", _session.Events.Payloads(EconomyConstants.CurrencyDecreasedEvent).Select(m => -m.Amount)));
        Assert.Equal(amounts.Length - leaving, staff.HiredStaffIds.Count(id => id != "gone"));
        // One dialog covers the whole evening and carries the number who left after the colon;
        // with nobody leaving, no dialog opens.
        Assert.Equal(leaving == 0 ? [] : [leaving], FiringDialogs().Select(d => int.Parse(TextOf(d).Split(": ")[1], System.Globalization.CultureInfo.InvariantCulture)));
        Assert.Equal(amounts.Length, _session.Recorder.Messages(LogLevel.Warning).Count(m => m == "Failed to find hired staff template; id= gone;"));
    }

    [Fact]
    public void OnLoadAHiredPostFindsItsPersonOrGetsANewOneAndBothGoToWorkAtARestPointUntilFired()
    {
        _session.StartPlaying();
        // Puts a person for cashier_1 in place before Start and keeps a list of the calls made on
        // it. The saved storekeeper_1 has none, so one load covers both cases.
        var member = TheStaff.Handmade("cashier_1");
        var staff = new ShopStaffController(
            Shop.GetTemplate()!.Staff,
            new ShopStaffControllerSaveModel(JsonNode.Parse("{\"hired_staff_ids\": [\"cashier_1\", \"storekeeper_1\"]}").Node),
            Shop.GetExperienceController()!,
            Shop.GetLicenseController()!);

        staff.Start(this);

        Assert.Empty(_session.Errors);
        Assert.Equal(["Missing hired staff entity; New one would be spawned; id= storekeeper_1;"], _session.Recorder.Messages(LogLevel.Warning));
        Assert.Equal(ShopStaffConstants.StorekeeperEntityTemplate, staff.GetMember("storekeeper_1")!.GetEntity().TemplateName);
        Assert.Same(member, staff.GetMember("cashier_1"));
        // Placing comes before starting, so work begins from the rest point and not from wherever
        // the person stood.
        Assert.Equal(["place", "start"], member.Calls);
        var restPoints = GameSession.Location!.GetController<SceneSetupLevelLogicController>()!.Markers
            .Where(m => m.Type == SceneSetupMarkerType.StaffRestPoint).Select(m => m.Position);
        Assert.Contains(member.Position!.Value, restPoints);

        Assert.Equal(ShopStaffManagementStatus.SuccessFired, staff.Fire(staff.GetStaffTemplates()[0]));
        // The post is no longer held, so a second firing is refused and, as the call list below
        // shows, does not stop the person again.
        Assert.Equal(ShopStaffManagementStatus.ErrorNotHired, staff.Fire(staff.GetStaffTemplates()[0]));
        // The test built this controller itself, so it also detaches it; the person still hired
        // stays on the list.
        staff.Unsubscribe();

        Assert.Equal(["place", "start", "stop"], member.Calls);
        Assert.True(member.Entity.IsDestroyRequested);
        Assert.Null(staff.GetMember("cashier_1"));
        Assert.Equal(["storekeeper_1"], staff.HiredStaffIds);
    }
}
