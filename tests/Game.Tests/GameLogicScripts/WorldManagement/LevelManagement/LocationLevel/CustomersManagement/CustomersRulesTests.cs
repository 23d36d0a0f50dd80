/*
 * Tests the arithmetic and selection rules of customers without a game session, on a bare
 * schedule, a bare controller and templates parsed from inline JSON. The schedule tests trace
 * spawn minutes by hand from the interval and the jitter. The selection tests also count logged
 * errors, for which a recorder is attached to the shared log during each test and removed
 * afterwards.
 */
using Engine.Core;
using Engine.Json;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.CustomersManagement;

namespace Game.Tests.GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.CustomersManagement;

/// <summary>The customers' rules on their own: the day's spawn schedule, the choice of the day's record and the price opinion.</summary>
public sealed class CustomersRulesTests : IDisposable
{
    private readonly LogRecorder _log = new();

    public CustomersRulesTests() => Log.AddSink(_log);

    public void Dispose() => Log.RemoveSink(_log);

    /// <summary>
    /// The interval is 780 minutes divided by the number of customers, rounded down: 780 / 7 =
    /// 111.4 gives 111 and 780 / 16 = 48.75 gives 48. Zero and negative counts give 0 instead of a
    /// division.
    /// </summary>
    [Theory]
    [InlineData(10, 78)]
    [InlineData(1, 780)]
    [InlineData(7, 111)]
    [InlineData(16, 48)]
    [InlineData(0, 0)]
    [InlineData(-3, 0)]
    public void TheDaysCustomersAreSpreadOverTheWorkingDay(int maxCustomers, int interval)
    {
        var schedule = new CustomerSpawnSchedule();

        schedule.StartDay(maxCustomers);

        Assert.Equal(interval, schedule.SpawnInterval);
        Assert.Equal(0, schedule.LastSpawnMinute);
    }

    /// <summary>
    /// With 10 customers the interval is 78, and the jitter is the roll times 78, rounded towards
    /// minus infinity: -7.8 gives -8 and -0.078 gives -1, where plain truncation would give -7 and
    /// 0.
    /// </summary>
    [Theory]
    [InlineData(-0.1f, -8)]
    [InlineData(0f, 0)]
    [InlineData(0.0999f, 7)]
    [InlineData(0.1f, 7)]
    [InlineData(-0.001f, -1)]
    public void TheJitterAfterASpawnIsATenthOfTheIntervalRoundedDown(float roll, int jitter)
    {
        var schedule = new CustomerSpawnSchedule();
        schedule.StartDay(10);

        // Minute 481 lies well past the first interval of 78 counted from minute 0, so this spawn
        // succeeds and its roll sets the jitter.
        Assert.True(schedule.TrySpawn(481, roll));

        Assert.Equal(jitter, schedule.SpawnJitter);
        Assert.Equal(481, schedule.LastSpawnMinute);
    }

    [Fact]
    public void ACustomerComesOnceTheIntervalAndJitterHavePassedStrictly()
    {
        var schedule = new CustomerSpawnSchedule();
        schedule.StartDay(10);

        // A roll of -0.1 sets the jitter to -8, so the next customer is due after 481 + 78 - 8 =
        // 551: minute 551 is refused and 552 accepted. The refused call must not store its roll of
        // 0, or 552 would be too early.
        Assert.True(schedule.TrySpawn(481, -0.1f));
        Assert.False(schedule.TrySpawn(481 + 70, 0f));
        Assert.True(schedule.TrySpawn(481 + 71, 0.1f));
        // The roll of 0.1 gave a jitter of 7, so the limit is now 552 + 78 + 7 = 637, and 638 is
        // the first minute that passes.
        Assert.False(schedule.TrySpawn(552 + 85, 0f));
        Assert.True(schedule.TrySpawn(552 + 86, 0f));

        // A new day starts counting from midnight again and keeps the jitter.
        schedule.StartDay(1);
        // One customer a day means an interval of 780, and the jitter carried over is 0 from the
        // last spawn, so 780 itself is still refused.
        Assert.False(schedule.TrySpawn(780, 0f));
        Assert.True(schedule.TrySpawn(781, 0f));
    }

    /// <summary>
    /// The interval is 0 here, which the elapsed time alone would satisfy at once, so a day without
    /// customers has to be refused explicitly.
    /// </summary>
    [Fact]
    public void ADayWithoutCustomersNeverSpawns()
    {
        var schedule = new CustomerSpawnSchedule();
        schedule.StartDay(0);

        Assert.False(schedule.TrySpawn(1260, 0f));
    }

    /// <summary>
    /// Both ends of a range count as inside. Levels 2 and 3 fit the second and the third record,
    /// and the earlier one wins; from level 4 only the third fits.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 1)]
    [InlineData(3, 1)]
    [InlineData(4, 2)]
    [InlineData(99, 2)]
    public void TheDaysRecordIsTheFirstWhoseLevelsHoldTheShopLevel(int level, int record)
    {
        var templates = Templates("""[{"required_level": {"min": 1, "max": 1}, "max_customers": 16}, {"required_level": {"min": 2, "max": 3}, "max_customers": 18}, {"required_level": {"min": 2, "max": 100}, "max_customers": 20}]""");

        Assert.Same(templates[record], new CustomersLevelLogicController().FindTemplateForLevel(templates, level));
        Assert.Empty(_log.Messages(LogLevel.Error));
    }

    /// <summary>
    /// The same controller is asked twice on purpose: this error is repeated at each call, unlike
    /// the one for an empty list of records.
    /// </summary>
    [Fact]
    public void ALevelNoRecordHoldsTakesTheFirstAndSaysSoEachTime()
    {
        var templates = Templates("""[{"required_level": {"min": 1, "max": 1}}, {"required_level": {"min": 2, "max": 2}}]""");
        var controller = new CustomersLevelLogicController();

        Assert.Same(templates[0], controller.FindTemplateForLevel(templates, 16));
        Assert.Same(templates[0], controller.FindTemplateForLevel(templates, 16));

        Assert.Equal(["Can't find ShopCustomersTemplate for shop level = 16", "Can't find ShopCustomersTemplate for shop level = 16"], _log.Messages(LogLevel.Error));
    }

    [Fact]
    public void NoRecordsAtAllGiveNoneAndAreLoggedOnce()
    {
        var controller = new CustomersLevelLogicController();

        Assert.Null(controller.FindTemplateForLevel(Templates("[]"), 1));
        // A document without the "customers_templates" key must behave like an empty list. Both
        // calls share one controller, so the single error covers the two together.
        Assert.Null(controller.FindTemplateForLevel(new ShopCustomersTemplates(JsonNode.Parse("{}").Node).Items, 1));

        Assert.Single(_log.Messages(LogLevel.Error));
    }

    [Fact]
    public void ARecordReadsItsRangesAndCountsWithTheirDefaults()
    {
        var full = Templates("""[{"required_level": {"min": 2, "max": 5}, "daily_budget": {"min": 20, "max": 40}, "max_customers": 16, "max_goods_per_customer": 3}, {}]""");

        Assert.Equal((2, 5, 20f, 40f, 16, 3), (full[0].RequiredLevel.Min, full[0].RequiredLevel.Max, full[0].DailyBudget.Min, full[0].DailyBudget.Max, full[0].MaxCustomers, full[0].MaxGoodsPerCustomer));
        // An empty record still gets usable ranges from 0 to 1, while both counts fall back to 0.
        Assert.Equal((0, 1, 0f, 1f, 0, 0), (full[1].RequiredLevel.Min, full[1].RequiredLevel.Max, full[1].DailyBudget.Min, full[1].DailyBudget.Max, full[1].MaxCustomers, full[1].MaxGoodsPerCustomer));
    }

    /// <summary>
    /// Between the target of 0.3 and the maximum of 0.6 the risk is (rate - 0.3) / 0.3, and a roll
    /// below it means Expensive. A rate of 0.45 gives 0.5, so 0.49 is too dear and 0.51 is fine;
    /// 0.31 gives about 0.03, which a roll of 0.1 clears.
    /// </summary>
    [Theory]
    [InlineData(0.30f, 0.99f, CustomerOpinionAboutItemPrice.Okay)]
    [InlineData(0.30f, 0f, CustomerOpinionAboutItemPrice.Okay)]
    [InlineData(0.10f, 0f, CustomerOpinionAboutItemPrice.Okay)]
    [InlineData(-0.5f, 0f, CustomerOpinionAboutItemPrice.Okay)]
    [InlineData(0f, 0f, CustomerOpinionAboutItemPrice.Okay)]
    [InlineData(0.61f, 0.99f, CustomerOpinionAboutItemPrice.Expensive)]
    [InlineData(0.60f, 0.99f, CustomerOpinionAboutItemPrice.Expensive)]
    [InlineData(0.45f, 0.51f, CustomerOpinionAboutItemPrice.Okay)]
    [InlineData(0.45f, 0.49f, CustomerOpinionAboutItemPrice.Expensive)]
    [InlineData(0.31f, 0.1f, CustomerOpinionAboutItemPrice.Okay)]
    public void APriceAtTheTargetMarginIsFineAboveTheMaximumTooDearAndInBetweenARiskGrowingLinearly(float profitRate, float roll, CustomerOpinionAboutItemPrice opinion) =>
        Assert.Equal(opinion, CustomersLevelLogicController.JudgePrice(profitRate, 0.3f, 0.6f, roll));

    /// <summary>
    /// A rate of 0.3009 would carry a risk of about 0.003, and a roll of 0 lies below that. Okay
    /// therefore shows that a small tolerance around the target is applied before the roll counts.
    /// </summary>
    [Fact]
    public void AMarginJustAboveTheTargetInSinglePrecisionStillCountsAsTheTarget() =>
        Assert.Equal(CustomerOpinionAboutItemPrice.Okay, CustomersLevelLogicController.JudgePrice(0.3f + 0.0009f, 0.3f, 0.6f, 0f));

    /// <summary>
    /// Takes just the JSON array and wraps it in the object the templates are read from; the
    /// doubled braces are literal ones inside the interpolated string.
    /// </summary>
    private static IReadOnlyList<ShopCustomersTemplate> Templates(string records) =>
        new ShopCustomersTemplates(JsonNode.Parse($"{{\"customers_templates\": {records}}}").Node).Items;
}
