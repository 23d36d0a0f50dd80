/*
 * Follows a hired cashier through its working life: walking to a free counter, serving, being
 * fired, finding no workplace and coming back after a load. The constructor boots a session,
 * finishes the tutorial, raises the shop to level 4 and closes open dialogs. Most tests then hire
 * through HireAndWaitAtTheCounter and watch the counter while frames run, so the cashier acts on
 * its own and the test only supplies customers and opens or closes the checkout. The data
 * directory belongs to the test, not to the session, so a second session can load what the first
 * one saved.
 */
using CoreScripts.DataManagement.ShopManagement;
using CoreScripts.DisplayManagement;
using Engine.Localization;
using Game.Tests.Harness;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.CashCounterManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.CashierStaffManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement.ShopStaff;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.TutorialManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.Notifications;

namespace Game.Tests.GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.CashierStaffManagement;

/// <summary>A hired cashier in the running shop: it walks in, takes the free counter and serves its customers on its own.</summary>
public sealed class CashierStaffScenarioTests : IDisposable
{
    private const string Oil = "motoroil_1_small";
    private const string CashierPost = "cashier_1";

    private readonly string _dataDirectory = Directory.CreateTempSubdirectory("tt-cashier-").FullName;
    /// <summary>
    /// Not readonly, because the load test disposes the session and boots another one in its place;
    /// Dispose then ends whichever is current.
    /// </summary>
    private GameSession _session;

    public CashierStaffScenarioTests()
    {
        _session = Boot();
        TutorialLevelLogicController.RestoreStep(TutorialConstants.FinishedStep);
        var experience = Shop.GetExperienceController()!;
        // Adds just the experience missing for the next level on each pass, so the shop climbs one
        // level at a time and stops at 4.
        while (experience.GetLevel() < 4)
        {
            experience.AddExperience(experience.GetCurrentRequirement() - experience.GetExperience());
        }

        // Iterates over a copy, since closing a dialog can change the list of open ones.
        foreach (var dialog in UiManager.Instance!.OpenDialogs.ToList())
        {
            dialog.Close();
        }
    }

    /// <summary>
    /// The session goes first because it works in the directory that is deleted next.
    /// </summary>
    public void Dispose()
    {
        _session.Dispose();
        Directory.Delete(_dataDirectory, recursive: true);
    }

    /// <summary>
    /// This and the properties below look the objects up on each use, so after a reboot they lead
    /// to the new session's shop and not to the disposed one.
    /// </summary>
    private static ShopLevelLogicController Shop => GameSession.Location!.GetController<ShopLevelLogicController>()!;

    private static ShopStaffController Staff => Shop.GetStaffController()!;

    private static ShopStaffTemplate Post => Staff.GetStaffTemplates().First(t => t.Id == CashierPost);

    private static CashCounterLogicComponent Counter => TheCashCounter.Counter;

    private static double Balance => PlayerBalanceManager.GetInstance().GetBalance();

    private GameSession Boot()
    {
        var session = new GameSession(seed: 7, dataDirectory: _dataDirectory);
        session.StartPlaying();
        TheHud.WaitForTheLoaderToClear(session);
        return session;
    }

    private CashierStaffLogicComponent HireAndWaitAtTheCounter()
    {
        Assert.Equal(ShopStaffManagementStatus.SuccessHired, Staff.Hire(Post));
        var cashier = Assert.IsType<CashierStaffLogicComponent>(Staff.GetMember(CashierPost));
        Assert.Equal(CashierPost, cashier.GetStaffId());
        // The walk may take up to 3600 frames, a minute at 60 frames per second.
        _session.RunFramesUntil(() => Counter.GetCurrentCashier() == cashier, "the cashier at the counter", 60 * 60);
        Assert.Same(cashier, Counter.GetCurrentCashier());
        // The link must hold from both sides: the counter knows its cashier and the cashier knows
        // its counter.
        Assert.Same(Counter, cashier.GetAssignedCashCounter());
        return cashier;
    }

    [Fact]
    public void AHiredCashierTakesTheFreeCounterScansEveryTwoSecondsTakesThePaymentAndTheIncomeIsBooked()
    {
        var cashier = HireAndWaitAtTheCounter();
        _session.Events.Record(CashCounterConstants.CustomerServiceFinishedEvent);
        var balance = Balance;
        var customer = TheCashCounter.QueueCustomer((Oil, 3, 4f));
        Assert.True(Counter.StartCustomerService(customer.GetBasket()));

        var scans = new List<int>();
        var frame = 0;
        var left = TheCashCounter.Belt.GetSpawnedGoods().Count;
        // Runs frame by frame and notes the frame in which the belt loses a unit, which is when a
        // scan happened. The limit of 1200 frames ends the wait if the cashier stops scanning.
        while (Counter.GetState() == CashCounterState.Scanning && frame < 60 * 20)
        {
            _session.RunFrames(1);
            frame++;
            if (TheCashCounter.Belt.GetSpawnedGoods().Count < left)
            {
                left = TheCashCounter.Belt.GetSpawnedGoods().Count;
                scans.Add(frame);
            }
        }

        Assert.Equal(3, scans.Count);
        // Each scan follows the one before by a little more than two seconds.
        Assert.InRange(scans[2] - scans[0], 240, 250);
        Assert.Equal(CashCounterState.PaymentProviding, Counter.GetState());
        // The payment is requested here on the customer's behalf. From then on the cashier settles
        // it alone, whether cash or card, within 300 frames.
        Assert.True(Counter.RequestPayment());
        var paying = Counter.GetState();
        _session.RunFramesUntil(() => Counter.GetState() == CashCounterState.Idle, "the payment", 60 * 5);

        Assert.Equal(CashCounterState.Idle, Counter.GetState());
        // Three units at 4 each bring in 12.
        Assert.Equal(balance + 12, Balance, 3);
        Assert.Single(_session.Events.Names);
        Assert.Contains(paying, new[] { CashCounterState.PaymentCash, CashCounterState.PaymentCreditCard });
        Assert.Same(cashier, Counter.GetCurrentCashier());
    }

    [Fact]
    public void AFiredCashierLetsGoOfItsCounterAtOnceAndTheServiceUnderWayStaysOnIt()
    {
        HireAndWaitAtTheCounter();
        _session.Events.Record(CashCounterConstants.CashierRemovedEvent);
        var customer = TheCashCounter.QueueCustomer((Oil, 2, 4f));
        Counter.StartCustomerService(customer.GetBasket());

        Assert.Equal(ShopStaffManagementStatus.SuccessFired, Staff.Fire(Post));
        // Gives the firing two frames to take full effect before the counter and the staff list
        // are read.
        _session.RunFrames(2);

        Assert.Equal([CashCounterConstants.CashierRemovedEvent.Name], _session.Events.Names);
        Assert.Null(Counter.GetCurrentCashier());
        Assert.Equal(CashCounterState.Scanning, Counter.GetState());
        // A counter counts as free for a cashier even in the middle of a service, so a successor
        // can take over the customer left on it.
        Assert.True(Counter.IsFreeForCashier());
        Assert.Null(Staff.GetMember(CashierPost));
    }

    [Fact]
    public void WithNoOpenCounterTheCashierWarnsOnceRetriesAtARestPointAndTakesTheCounterOnceItOpens()
    {
        // The shop has a single counter, so closing it before the hire leaves the cashier without
        // a workplace from the start.
        Counter.CloseCheckout();
        _session.Events.Record(NotificationConstants.NewNotificationEvent);
        Staff.Hire(Post);
        _session.RunSeconds(20f);

        var warning = LocalizationTable.Get(CashierStaffConstants.FailedToFindWorkplaceKey);
        // Compares the whole list of notifications: 20 seconds of failed retries may produce one
        // warning and nothing else.
        Assert.Equal([warning], _session.Events.Payloads(NotificationConstants.NewNotificationEvent).Select(n => n.Text));
        Assert.Null(Counter.GetCurrentCashier());

        Counter.OpenCheckout();
        _session.RunFramesUntil(() => Counter.GetCurrentCashier() is not null, "the cashier at the counter", 60 * 60);
        Assert.IsType<CashierStaffLogicComponent>(Counter.GetCurrentCashier());

        // Closing the checkout sends the cashier away; it comes back once the checkout opens again, warning anew.
        Counter.CloseCheckout();
        _session.RunSeconds(20f);
        // Two warnings in total, one from before the checkout opened and one after it closed
        // again: having had a counter in between allows the cashier to warn once more.
        Assert.Equal(2, _session.Events.Payloads(NotificationConstants.NewNotificationEvent).Count(n => n.Text == warning));
        Counter.OpenCheckout();
        _session.RunFramesUntil(() => Counter.GetCurrentCashier() is not null, "the cashier at the counter", 60 * 60);
        Assert.NotNull(Counter.GetCurrentCashier());
    }

    [Fact]
    public void AfterALoadTheSavedCashierIsLinkedToItsPostAgainAndGoesBackToTheCounter()
    {
        HireAndWaitAtTheCounter();
        // Quitting and running two more frames lets the first session finish its save; it is
        // disposed before the next one boots on the same directory.
        _session.Host.Quit();
        _session.RunFrames(2);
        _session.Dispose();
        _session = Boot();

        // Searches all entities by template, so a load that restored the cashier and also spawned
        // a fresh one for the post would be caught here.
        var cashiers = TheFurniture.Entities.EnumerateAllEntities().Where(e => e.TemplateName == ShopStaffConstants.CashierEntityTemplate).ToList();
        var entity = Assert.Single(cashiers);
        var cashier = entity.GetLogicComponent<CashierStaffLogicComponent>()!;
        Assert.Equal(CashierPost, cashier.GetStaffId());
        Assert.Same(cashier, Staff.GetMember(CashierPost));
        _session.RunFramesUntil(() => Counter.GetCurrentCashier() == cashier, "the cashier at the counter", 60 * 60);
    }
}
