/*
 * Follows the shop's invoices through a full game session, from the day change that issues them to
 * their payment and a reload. Each test starts the session, moves the clock with PassDays and then
 * reads the open invoices, the wallet, the daily statistics or the recorded events. Invoices
 * arrive in pairs, rent before energy, so runtime ids and list positions can be worked out from
 * the number of days passed.
 */
using CoreScripts.DataManagement.ShopManagement;
using Game.Tests.Harness;
using GameLogicScripts.WorldManagement;
using GameLogicScripts.WorldManagement.GameTimeManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement.ShopInvoice;

namespace Game.Tests.GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement;

/// <summary>The shop's invoices in a running game: issued each new day, paid by the player, paid by the shop once overdue, kept in the save.</summary>
public sealed class ShopInvoiceScenarioTests : IDisposable
{
    private readonly GameSession _session = new(seed: 7);

    public void Dispose() => _session.Dispose();

    private static GameTimeManager Clock => WorldManager.GetInstance().GetGameTimeManager();

    /// <summary>
    /// Looked up anew at each use, as are the properties built on it, so that after a reload the
    /// tests reach the controllers of the location now loaded.
    /// </summary>
    private static ShopLevelLogicController Shop => GameSession.Location!.GetController<ShopLevelLogicController>()!;

    private static ShopInvoiceController Invoices => Shop.GetInvoiceController()!;

    private static PlayerBalanceManager Wallet => PlayerBalanceManager.GetInstance();

    private static IEnumerable<(int Id, int Day, string Template)> Open =>
        Invoices.Invoices.Select(i => (i.RuntimeId, i.ReceivingDay, i.Template.Id));

    private static void PassDays(int days)
    {
        for (var i = 0; i < days; i++)
        {
            Clock.StartNextDay();
        }
    }

    /// <summary>
    /// The cast requires that only events with an invoice as payload are being recorded.
    /// </summary>
    private List<string> Describe() =>
        [.. _session.Events.Events.Select(e => $"{e.Name} {((PlayerShopInvoice)e.Payload!).RuntimeId}")];

    [Fact]
    public void EachNewDayBringsARentAndAnEnergyInvoiceAtTheShopsLevelWhichThePlayerPays()
    {
        _session.StartPlaying();
        _session.Events
            .Record(ShopInvoiceConstants.InvoiceReceivedEvent)
            .Record(ShopInvoiceConstants.InvoicesListChangedEvent)
            .Record(ShopInvoiceConstants.InvoicePaidByPlayerEvent);

        PassDays(1);

        // The game starts on day 1 without invoices; the first day change leads to day 2 and
        // issues ids 1 and 2.
        Assert.Equal([(1, 2, "rent"), (2, 2, "energy")], Open);
        Assert.Equal([10.0, 5.0], Invoices.Invoices.Select(Invoices.GetInvoiceAmount));
        var rent = Invoices.Invoices[0];
        Assert.True(Invoices.PayInvoice(rent, byPlayer: true));
        // The second payment is refused and takes no money: the balance is 3000 - 10 = 2990, not
        // 2980.
        Assert.False(Invoices.PayInvoice(rent, byPlayer: true));

        Assert.Equal(2990, Wallet.GetBalance());
        // Rent has its own expense line; the energy invoice, still unpaid here, would count under
        // bills.
        Assert.Equal((10f, 0f), (Shop.GetDailyStatsController()!.GetRentExpenses(), Shop.GetDailyStatsController()!.GetBillsExpenses()));
        Assert.Equal([(2, 2, "energy")], Open);
        Assert.Equal(
            ["invoice_received 1", "INVOICES_LIST_CHANGED 1", "invoice_received 2", "INVOICES_LIST_CHANGED 2", "invoice_paid_by_player 1", "INVOICES_LIST_CHANGED 1"],
            Describe());
        Assert.Equal(["The invoice 1 is not open any more; it is not paid again"], _session.Recorder.Messages(Engine.Core.LogLevel.Warning));
    }

    [Fact]
    public void AnInvoicePastItsTermIsPaidByTheShopWithItsPenaltyWhenTheMoneySufficesAndTheNextOneIsStillTried()
    {
        _session.StartPlaying();
        PassDays(1);
        // The wallet is emptied after the first invoices have come, so no automatic payment can
        // succeed until the test adds money.
        Assert.True(Wallet.TrySpend(Wallet.GetBalance(), EconomyConstants.DebugConsoleReason));

        // Day 6: the energy of day 2 is overdue, and nothing can pay it.
        PassDays(4);
        // Days 2 to 6 brought two invoices each. Index 1 is the energy of day 2; with its term of
        // 3 days it is 1 day over on day 6 and costs 5 × 1.2 = 6.
        Assert.Equal(10, Invoices.Invoices.Count);
        Assert.True(Invoices.IsOverdue(Invoices.Invoices[1], out var overdueDays));
        Assert.Equal((1, 6.0), (overdueDays, Invoices.GetInvoiceAmount(Invoices.Invoices[1])));

        // Day 7: the rent of day 2 (12.50) is more than the 6 there is; the energy of day 2 (6) is paid; the energy of day 3 finds nothing left.
        Wallet.AddMoney(6, EconomyConstants.DebugConsoleReason);
        _session.Events.Record(ShopInvoiceConstants.InvoicePaidBySystemEvent);
        PassDays(1);

        Assert.Equal(["invoice_paid_by_system 2"], Describe());
        Assert.Equal(0, Wallet.GetBalance());
        Assert.Equal(6f, Shop.GetDailyStatsController()!.GetBillsExpenses());
        // Day 7 added ids 11 and 12 and only id 2 was paid, which leaves eleven open. The unpaid
        // rent, id 1, did not stop the shop from trying id 2 after it.
        Assert.Equal([1, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12], Invoices.Invoices.Select(i => i.RuntimeId));
    }

    [Fact]
    public void OpenInvoicesAndTheirRuntimeIdsOutlastAReload()
    {
        _session.StartPlaying();
        PassDays(1);
        Invoices.PayInvoice(Invoices.Invoices[1], byPlayer: true);

        // Loading the level the player is already in rebuilds it from its save.
        Assert.True(GameSession.Levels.RequestLoad("shop_1"));
        _session.RunUntilPlaying();
        PassDays(1);

        // Id 2 was paid before the reload and is not handed out again; the new day continues with
        // 3 and 4.
        Assert.Equal([(1, 2, "rent"), (3, 3, "rent"), (4, 3, "energy")], Open);
    }
}
