/*
 * Feeds wallet and customer events to a ShopDailyStatsController and checks which daily figure
 * each one moves. The controller subscribes to the static EventBus with the test object as owner,
 * and the tests raise events directly, without a wallet or customers. Figures are compared through
 * one line of text with the money first and the visitors last, so a test can check either half by
 * its start or its end. The controller writes to its save model as it counts, which lets the
 * reload and reset tests read the JSON at once.
 */
using CoreScripts.DataManagement.GameUtilitiesManagement;
using CoreScripts.DataManagement.ShopManagement;
using Engine.Json;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.CustomersManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement.ShopDailyStats;

namespace Game.Tests.GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement;

/// <summary>The day's figures as the wallet's changes and the customers' feedback come in.</summary>
public sealed class ShopDailyStatsControllerTests : IDisposable
{
    private readonly ShopDailyStatsControllerSaveModel _save = new(JsonNode.CreateNull());
    private readonly ShopDailyStatsController _stats;

    public ShopDailyStatsControllerTests()
    {
        _stats = new ShopDailyStatsController(_save);
        // Without this call the events raised below would not reach the controller; the test
        // object is the key under which Dispose removes the handlers.
        _stats.Subscribe(this);
    }

    /// <summary>
    /// The bus is static and outlives the test, so handlers left behind would go on counting events
    /// raised by later tests.
    /// </summary>
    public void Dispose() => EventBus.UnsubscribeAll(this);

    /// <summary>
    /// The order of the fields matters: the wallet test matches the text from "income" up to
    /// "bills", the visitor test from "visitors" to the end. A field added at either end breaks one
    /// of them.
    /// </summary>
    private static string Values(ShopDailyStatsController stats) =>
        $"income={stats.GetIncome()} supply={stats.GetSupplyExpenses()} upgrades={stats.GetUpgradesExpenses()} salary={stats.GetSalaryExpenses()} " +
        $"rent={stats.GetRentExpenses()} bills={stats.GetBillsExpenses()} visitors={stats.GetVisitorsCount()} happy={stats.GetHappyVisitorsCount()} " +
        $"confused={stats.GetConfusedVisitorsCount()} upset={stats.GetUpsetVisitorsCount()}";

    [Theory]
    [InlineData(false, false, false, "visitors=1 happy=1 confused=0 upset=0")]
    [InlineData(true, false, false, "visitors=1 happy=0 confused=1 upset=0")]
    [InlineData(false, true, false, "visitors=1 happy=0 confused=1 upset=0")]
    [InlineData(true, true, false, "visitors=1 happy=0 confused=1 upset=0")]
    [InlineData(false, true, true, "visitors=1 happy=0 confused=0 upset=1")]
    [InlineData(false, false, true, "visitors=1 happy=0 confused=0 upset=1")]
    public void AVisitorCountsByTheWorstOfItsComplaints(bool badAssortment, bool badPrices, bool badService, string expected)
    {
        // Bad service outranks the other complaints and makes the visitor upset. Bad assortment,
        // bad prices or both make it confused, and no complaint makes it happy. A visitor lands in
        // just one group: with both assortment and prices bad, confused is 1 and not 2.
        EventBus.Raise(CustomersConstants.CustomerFeedbackEvent, new CustomerFeedback(badAssortment, badPrices, badService));

        Assert.EndsWith(expected, Values(_stats));
    }

    [Theory]
    [InlineData(true, EconomyConstants.CustomerCheckoutCashReason, "income=12.5 supply=0 upgrades=0 salary=0 rent=0 bills=0")]
    [InlineData(true, EconomyConstants.CustomerCheckoutCardReason, "income=12.5 supply=0 upgrades=0 salary=0 rent=0 bills=0")]
    [InlineData(true, EconomyConstants.SaleTerminalReason, "income=0 supply=0 upgrades=0 salary=0 rent=0 bills=0")]
    [InlineData(true, EconomyConstants.NewGameReason, "income=0 supply=0 upgrades=0 salary=0 rent=0 bills=0")]
    [InlineData(false, EconomyConstants.CustomerCheckoutCashReason, "income=0 supply=0 upgrades=0 salary=0 rent=0 bills=0")]
    [InlineData(false, EconomyConstants.ShopSupplyMoneyConsumerReason, "income=0 supply=12.5 upgrades=0 salary=0 rent=0 bills=0")]
    [InlineData(false, EconomyConstants.ShopGoodsLicenseMoneyConsumerReason, "income=0 supply=0 upgrades=12.5 salary=0 rent=0 bills=0")]
    [InlineData(false, EconomyConstants.ShopUpgradeMoneyConsumerReason, "income=0 supply=0 upgrades=12.5 salary=0 rent=0 bills=0")]
    [InlineData(false, EconomyConstants.FurnitureMoneyConsumerReason, "income=0 supply=0 upgrades=12.5 salary=0 rent=0 bills=0")]
    [InlineData(false, EconomyConstants.ShopStaffHireMoneyConsumerReason, "income=0 supply=0 upgrades=0 salary=12.5 rent=0 bills=0")]
    [InlineData(false, EconomyConstants.ShopStaffSalaryMoneyConsumerReason, "income=0 supply=0 upgrades=0 salary=12.5 rent=0 bills=0")]
    [InlineData(false, EconomyConstants.ShopRentMoneyConsumerReason, "income=0 supply=0 upgrades=0 salary=0 rent=12.5 bills=0")]
    [InlineData(false, EconomyConstants.ShopBillMoneyConsumerReason, "income=0 supply=0 upgrades=0 salary=0 rent=0 bills=12.5")]
    [InlineData(false, EconomyConstants.SaleTerminalReason, "income=0 supply=0 upgrades=0 salary=0 rent=0 bills=0")]
    [InlineData(false, EconomyConstants.BuyPaintReason, "income=0 supply=0 upgrades=0 salary=0 rent=0 bills=0")]
    public void AWalletChangeCountsUnderItsReasonOrNotAtAll(bool increase, string reason, string expected)
    {
        // Direction and reason together choose the figure: checkout cash adds to income when the
        // wallet grows and counts nowhere when it shrinks. Several reasons share a figure, as
        // licences, shop upgrades and furniture do under upgrades. Decreases arrive as negative
        // amounts but are added as positive expenses, so −12.5 shows as 12.5.
        EventBus.Raise(
            increase ? EconomyConstants.CurrencyIncreasedEvent : EconomyConstants.CurrencyDecreasedEvent,
            new CurrencyChangedMessage(increase ? 12.5 : -12.5, reason));

        // Only the money half is compared, and it lists all six figures, so an amount booked under
        // a second heading would fail too.
        Assert.StartsWith(expected, Values(_stats));
    }

    [Fact]
    public void AHireAndASalaryOfOneDayAddUpAndAReloadGoesOnFromTheSavedFigures()
    {
        // Hiring and salary are separate reasons that add to the same figure, so two payments of
        // 1000 must give 2000 and the second must not replace the first.
        EventBus.Raise(EconomyConstants.CurrencyDecreasedEvent, new CurrencyChangedMessage(-1000, EconomyConstants.ShopStaffHireMoneyConsumerReason));
        EventBus.Raise(EconomyConstants.CurrencyDecreasedEvent, new CurrencyChangedMessage(-1000, EconomyConstants.ShopStaffSalaryMoneyConsumerReason));
        EventBus.Raise(CustomersConstants.CustomerFeedbackEvent, new CustomerFeedback(false, false, false));
        Assert.Equal(2000f, _stats.GetSalaryExpenses());

        // The second controller is built from the JSON text and is not subscribed, so its figures
        // can come only from the save.
        var reloaded = new ShopDailyStatsController(new ShopDailyStatsControllerSaveModel(JsonNode.Parse(_save.GetJson().ToJson()).Node));
        Assert.Equal(Values(_stats), Values(reloaded));

        // Reset must clear the save model as well as the getters, or the next load would bring the
        // old day back. Every key stays in the JSON with the value 0.
        _stats.Reset();
        Assert.Equal("income=0 supply=0 upgrades=0 salary=0 rent=0 bills=0 visitors=0 happy=0 confused=0 upset=0", Values(_stats));
        Assert.Equal(
            "{\"income\":0,\"supply_expenses\":0,\"upgrades_expenses\":0,\"salary_expenses\":0,\"rent_expenses\":0,\"bills_expenses\":0," +
            "\"visitors_count\":0,\"happy_visitors_count\":0,\"confused_visitors_count\":0,\"upset_visitors_count\":0}",
            _save.GetJson().ToJson());
    }

    [Fact]
    public void ANegativeSavedCountReadsAsZero()
    {
        var save = new ShopDailyStatsControllerSaveModel(JsonNode.Parse("{\"visitors_count\": -3, \"happy_visitors_count\": 2}").Node);

        var stats = new ShopDailyStatsController(save);

        // Each count is corrected by itself: −3 becomes 0 while the 2 happy visitors stay, even
        // though they now outnumber the total.
        Assert.Equal((0, 2), (stats.GetVisitorsCount(), stats.GetHappyVisitorsCount()));
        // The corrected value is also written to the model, so the negative number does not return
        // with the next save.
        Assert.Equal(0, save.VisitorsCount.Get());
    }

    [Fact]
    public void UnsubscribedItHearsNothing()
    {
        // Takes the controller off the bus through its own method, without the test object as key,
        // so the feedback raised next must leave the count at 0.
        _stats.Unsubscribe();

        EventBus.Raise(CustomersConstants.CustomerFeedbackEvent, new CustomerFeedback(false, false, false));

        Assert.Equal(0, _stats.GetVisitorsCount());
    }
}
