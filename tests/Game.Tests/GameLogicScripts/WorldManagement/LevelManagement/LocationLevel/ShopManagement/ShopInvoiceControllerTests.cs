/*
 * Checks ShopInvoiceController apart from a running game, with its templates, save model,
 * experience controller and day source supplied by Create. One theory loads a single saved invoice
 * and moves the day to see when it is overdue and what it then costs. The fact creates invoices,
 * compares the written save text and loads that text again. The fields for day and level steer
 * both, but they take effect at different moments.
 */
using Engine.Core;
using Engine.Json;
using Game.Tests.Harness;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement.ShopExperience;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement.ShopInvoice;

namespace Game.Tests.GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement;

/// <summary>An invoice's term and amount by the day it came, the level it came at and the day it is now; its save.</summary>
public sealed class ShopInvoiceControllerTests : IDisposable
{
    /// <summary>
    /// The keys of the price maps do not matter, only the order: "energy" has letters for keys, and
    /// level 2 picks its third price, 8. "free" leaves out its term and has no prices.
    /// </summary>
    private const string Templates =
        "{\"items\": [" +
        "{\"id\": \"rent\", \"type\": \"rent\", \"localized_name\": \"ui-invoice_rent\", \"days_available\": 4, \"overdue_penalty\": 0.25, \"prices_by_shop_level\": {\"0\": 100, \"1\": 150, \"2\": 200}}," +
        "{\"id\": \"energy\", \"type\": \"energy\", \"days_available\": 3, \"overdue_penalty\": 0.2, \"prices_by_shop_level\": {\"a\": 5, \"b\": 5, \"c\": 8}}," +
        "{\"id\": \"free\", \"type\": \"rent\", \"prices_by_shop_level\": {}}]}";

    private readonly LogRecorder _log = new();
    /// <summary>
    /// The day is read through a delegate at each use, so it may change after Create; the level is
    /// copied into the experience save inside Create and must be set before it.
    /// </summary>
    private int _day = 1;
    private int _level = 1;

    public ShopInvoiceControllerTests() => Log.AddSink(_log);

    public void Dispose() => Log.RemoveSink(_log);

    private ShopInvoiceController Create(ShopInvoiceControllerSaveModel save)
    {
        // Six requirements allow levels 1 to 6; with a shorter list the experience controller
        // would clamp a higher level and the invoices would carry the wrong one.
        var requirements = JsonNode.Parse("{\"experience_requirement_per_level\": [10, 10, 10, 10, 10, 10]}").Node;
        var experienceSave = new ShopExperienceControllerSaveModel(JsonNode.Parse($"{{\"current_level\": {_level}}}").Node);
        var experience = new ShopExperienceController(new ShopExperienceTemplate(requirements), experienceSave);
        return new ShopInvoiceController(new PlayerShopInvoiceTemplates(JsonNode.Parse(Templates).Node), save, experience, () => _day);
    }

    // The price's position is the level itself, the last price past the end; the term is inclusive.
    [Theory]
    [InlineData("rent", 1, 3, 3, false, 4, 150)]
    [InlineData("rent", 1, 3, 7, false, 0, 150)]
    [InlineData("rent", 1, 3, 8, true, 1, 187.5)]
    [InlineData("rent", 5, 3, 8, true, 1, 250)]
    [InlineData("rent", 0, 5, 7, false, 2, 100)]
    [InlineData("rent", 2, 5, 9, false, 0, 200)]
    [InlineData("rent", 2, 5, 10, true, 1, 250)]
    [InlineData("rent", 2, 5, 15, true, 6, 250)]
    [InlineData("energy", 2, 1, 4, false, 0, 8)]
    [InlineData("energy", 1, 1, 5, true, 1, 6)]
    [InlineData("free", 3, 1, 9, true, 4, 0)]
    public void AnInvoiceIsOverdueOnceItsTermHasPassedAndThenCostsItsPenaltyOnTop(
        string template, int receivingLevel, int receivingDay, int today, bool overdue, int days, double amount)
    {
        var save = new ShopInvoiceControllerSaveModel(JsonNode.Parse(
            $"{{\"last_invoice_id\": 1, \"invoices\": {{\"1\": {{\"template_id\": \"{template}\", \"runtime_id\": 1, \"receiving_day_index\": {receivingDay}, \"receiving_level\": {receivingLevel}}}}}}}").Node);
        var invoices = Create(save);
        _day = today;

        var invoice = Assert.Single(invoices.Invoices);
        // The number is the days left while the invoice is open and the days past the term once it
        // is overdue. Rent from day 3 with a term of 4 has 0 left on day 7 and is 1 over on day 8.
        // The "free" row, 4 over on day 9 from day 1, shows that a left-out term counts as 4 days.
        Assert.Equal((overdue, days), (invoices.IsOverdue(invoice, out var left), left));
        // The penalty is added once and does not grow: rent of 200 costs 200 × 1.25 = 250 at 1 day
        // over and at 6. Ten decimals of tolerance absorb rounding from penalties such as 0.2.
        Assert.Equal(amount, invoices.GetInvoiceAmount(invoice), 10);
    }

    [Fact]
    public void NewInvoicesTakeTheNextRuntimeIdTheDayAndTheLevelAndASavedOneWithoutItsTemplateStaysOnlyInTheSave()
    {
        // No template is called "water", so the invoice cannot be shown, but its id 7 still counts
        // and the next one must be 8.
        var save = new ShopInvoiceControllerSaveModel(JsonNode.Parse(
            "{\"last_invoice_id\": 7, \"invoices\": {\"7\": {\"template_id\": \"water\", \"runtime_id\": 7, \"receiving_day_index\": 2, \"receiving_level\": 1}}}").Node);
        _day = 4;
        _level = 3;
        var invoices = Create(save);
        Assert.Empty(invoices.Invoices);

        // Two templates have the type rent; the earlier one in the list, "rent", is taken and not
        // "free".
        var rent = invoices.CreateInvoice(PlayerShopInvoiceType.Rent)!;
        invoices.AddInvoice(rent, notify: false);
        // A type without a template gives null and one logged error, and uses up no id:
        // last_invoice_id is still 8 below.
        Assert.Null(invoices.CreateInvoice(PlayerShopInvoiceType.None));

        Assert.Equal((8, 4, 3, "rent"), (rent.RuntimeId, rent.ReceivingDay, rent.ReceivingLevel, rent.Template.Id));
        Assert.Equal(["Failed to find invoice template; type= none;"], _log.Messages(LogLevel.Error));
        Assert.Equal(
            "{\"last_invoice_id\":8,\"invoices\":{" +
            "\"7\":{\"template_id\":\"water\",\"runtime_id\":7,\"receiving_day_index\":2,\"receiving_level\":1}," +
            "\"8\":{\"template_id\":\"rent\",\"runtime_id\":8,\"receiving_day_index\":4,\"receiving_level\":3}}}",
            save.GetJson().ToJson());
        // Loading the written save again yields the rent alone, since "water" is left out once
        // more.
        var reloaded = Assert.Single(Create(new ShopInvoiceControllerSaveModel(save.GetJson())).Invoices);
        Assert.Equal((8, 4, 3, "rent"), (reloaded.RuntimeId, reloaded.ReceivingDay, reloaded.ReceivingLevel, reloaded.Template.Id));
    }
}
