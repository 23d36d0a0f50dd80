/*
 * Checks the tutorial's step rules and its save model directly, without starting a game session.
 * Each rule test restores a step into the controller's static state, calls a static question on
 * TutorialSteps or the controller, and compares the answer. Some refusals also raise a
 * notification on the event bus, which the test class collects in a list from construction to
 * disposal. The save test stands apart and only parses a JSON section and writes it back.
 */
using CoreScripts.DataManagement.GameUtilitiesManagement;
using Engine.Json;
using Engine.Localization;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.TutorialManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.Notifications;

namespace Game.Tests.GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.TutorialManagement;

/// <summary>The tutorial's gates at the edges of their step ranges, with the notice each refusal shows, and its save section.</summary>
public sealed class TutorialStepsTests : IDisposable
{
    /// <summary>
    /// Filled by the subscription in the constructor. xUnit builds a new instance for each case, so
    /// every row starts with an empty list.
    /// </summary>
    private readonly List<NotificationData> _notices = [];

    public TutorialStepsTests() => EventBus.Subscribe(this, NotificationConstants.NewNotificationEvent, _notices.Add);

    public void Dispose()
    {
        // The bus and the tutorial step are static and outlive the instance. Without these two
        // calls later tests would start at this case's step, and the bus would keep a handler into
        // a discarded list.
        EventBus.UnsubscribeAll(this);
        TutorialLevelLogicController.RestoreStep(TutorialConstants.NotStartedStep);
    }

    /// <summary>
    /// Names the question a row asks, so one theory can cover methods that share the shape of no
    /// arguments and a bool answer.
    /// </summary>
    public enum Gate
    {
        Running,
        InProgress,
        Finished,
        GoodsPlacer,
        CashCounter,
        PriceEditClose,
        PaymentDialogClose,
        ShoppingCartChange,
    }

    /// <summary>
    /// Each row holds the gate, the step, the expected answer and the notice key, null when no
    /// notice may appear. Values sit on both sides of a boundary: closing the price editor is
    /// prevented at 600 and 698 but not at 599 or 699, and over the same steps the goods placer is
    /// unlocked. The cash counter is unlocked at 730 only, with 729 and 731 locked.
    /// </summary>
    public static TheoryData<Gate, int, bool, string?> GateRows => new()
    {
        { Gate.Running, 0, true, null }, { Gate.Running, 8999, true, null }, { Gate.Running, 9000, false, null },
        { Gate.InProgress, 8999, true, null }, { Gate.InProgress, 9000, false, null },
        { Gate.Finished, 8999, false, null }, { Gate.Finished, 9000, true, null },
        { Gate.GoodsPlacer, 599, true, null }, { Gate.GoodsPlacer, 600, false, null }, { Gate.GoodsPlacer, 698, false, null },
        { Gate.GoodsPlacer, 699, true, null }, { Gate.GoodsPlacer, 9000, false, null },
        { Gate.CashCounter, 729, true, null }, { Gate.CashCounter, 730, false, null }, { Gate.CashCounter, 731, true, null },
        { Gate.CashCounter, 9000, false, null },
        { Gate.PriceEditClose, 599, false, null }, { Gate.PriceEditClose, 600, true, "ui-tut_prevent_price_edit_close" },
        { Gate.PriceEditClose, 698, true, "ui-tut_prevent_price_edit_close" }, { Gate.PriceEditClose, 699, false, null },
        { Gate.PaymentDialogClose, 730, false, null }, { Gate.PaymentDialogClose, 731, true, "ui-tut_prevent_cashier_payment_close" },
        { Gate.PaymentDialogClose, 829, true, "ui-tut_prevent_cashier_payment_close" }, { Gate.PaymentDialogClose, 830, false, null },
        { Gate.ShoppingCartChange, 8999, true, "ui-tut_prevent_shop_cart_change" }, { Gate.ShoppingCartChange, 9000, false, null },
    };

    [Theory]
    [MemberData(nameof(GateRows))]
    public void EachGateAnswersAtTheEdgesOfItsStepsAndARefusalShowsItsNotice(Gate gate, int step, bool expected, string? noticeKey)
    {
        TutorialLevelLogicController.RestoreStep(step);

        // The last arm catches every value not named above it, which today is ShoppingCartChange
        // alone. A new Gate member needs its own arm, or it would silently test the cart rule.
        var answer = gate switch
        {
            Gate.Running => TutorialSteps.IsTutorialRunning(),
            Gate.InProgress => TutorialSteps.IsTutorialInProgress(),
            Gate.Finished => TutorialLevelLogicController.IsTutorialFinished(),
            Gate.GoodsPlacer => TutorialSteps.LocksGoodsPlacerInteraction(),
            Gate.CashCounter => TutorialSteps.LocksCashCounterInteraction(),
            Gate.PriceEditClose => TutorialSteps.PreventPriceEditClose(),
            Gate.PaymentDialogClose => TutorialSteps.PreventPaymentDialogClose(),
            _ => TutorialSteps.PreventShoppingCartChange(),
        };

        Assert.Equal(expected, answer);
        // The whole list is compared, so a null key demands that no notice was raised and a given
        // key demands exactly one, with Attention status and the localized text.
        Assert.Equal(noticeKey is null ? [] : [(NotificationStatus.Attention, LocalizationTable.Get(noticeKey))], _notices.Select(n => (n.Status, n.Text)));
    }

    /// <summary>
    /// Free and locked list sample row indexes rather than the full shop. At 420 row 0 is free
    /// while 1, 5 and 6 are locked; from 900 row 5 is free too.
    /// </summary>
    [Theory]
    [InlineData(420, new[] { 0 }, new[] { 1, 5, 6 })]
    [InlineData(410, new[] { 0 }, new[] { 1 })]
    [InlineData(431, new int[0], new[] { 0, 1 })]
    [InlineData(500, new int[0], new[] { 0, 5, 6 })]
    [InlineData(900, new[] { 0, 5 }, new[] { 6, 7 })]
    [InlineData(8999, new[] { 0, 5 }, new[] { 6 })]
    public void OnlyTheRowsOfTheStepAreFreeInTheGoodsShop(int step, int[] free, int[] locked)
    {
        TutorialLevelLogicController.RestoreStep(step);

        // Assert.All passes on an empty array, so steps 431 and 500 check only their locked rows.
        Assert.All(free, row => Assert.False(TutorialSteps.IsGoodsShopRowLocked(row)));
        Assert.All(locked, row => Assert.True(TutorialSteps.IsGoodsShopRowLocked(row)));
    }

    /// <summary>
    /// The count must equal six, not merely reach it: at 900 five lines are refused and six pass,
    /// and at 940 seven are refused. Steps 899 and 941 lie outside the range, so even two lines
    /// pass there.
    /// </summary>
    [Theory]
    [InlineData(899, 2, false)]
    [InlineData(900, 5, true)]
    [InlineData(900, 6, false)]
    [InlineData(940, 7, true)]
    [InlineData(941, 2, false)]
    public void TheRestockOrderNeedsSixLinesOnlyAtItsSteps(int step, int lines, bool refused)
    {
        TutorialLevelLogicController.RestoreStep(step);

        Assert.Equal(refused, TutorialSteps.RequireRestockCart(lines));
        Assert.Equal(refused ? [LocalizationTable.Get("ui-tut_add_three_different_goods")] : [], _notices.Select(n => n.Text));
    }

    /// <summary>
    /// The look changes between 794 and 795 and stays fixed up to 814; from 815 the method returns
    /// false.
    /// </summary>
    [Theory]
    [InlineData(794, true, "legs_2", 3)]
    [InlineData(795, true, "legs_3", 0)]
    [InlineData(814, true, "legs_3", 0)]
    [InlineData(815, false, null, null)]
    public void TheTutorialCustomersHaveTheirFixedLooksUntilTheLastOne(int step, bool fixedLook, string? legs, int? hairColour)
    {
        TutorialLevelLogicController.RestoreStep(step);

        Assert.Equal(fixedLook, TutorialSteps.GetTutorialCustomerAppearance(out var parts, out var colours));
        // Both out dictionaries are read even when the method returns false, so they must be
        // non-null and simply lack these keys.
        Assert.Equal(legs, parts.GetValueOrDefault("legs"));
        // TryGetValue keeps a missing hair entry apart from colour 0, which is a real expected
        // value at 795 and 814; a plain default would make the two look alike.
        Assert.Equal(hairColour, colours.TryGetValue("hair", out var hair) ? hair : null);
    }

    /// <summary>
    /// A non-null current_step_save_model marks an older save: it reads as 9000 whatever
    /// checkpoint_id says, so 300 is overridden. When that key is null, checkpoint_id 300 is kept.
    /// An empty or null section falls back to zeros and version 1.
    /// </summary>
    [Theory]
    [InlineData("{}", 0, "{\"checkpoint_id\":0,\"customers_served_save_model\":0,\"save_model_version\":1}")]
    [InlineData("{\"checkpoint_id\":410,\"customers_served_save_model\":2,\"save_model_version\":1}", 410, "{\"checkpoint_id\":410,\"customers_served_save_model\":2,\"save_model_version\":1}")]
    [InlineData("{\"current_step_save_model\":420,\"checkpoint_id\":300}", 9000, "{\"checkpoint_id\":9000,\"customers_served_save_model\":0,\"save_model_version\":1}")]
    [InlineData("{\"current_step_save_model\":null,\"checkpoint_id\":300}", 300, "{\"checkpoint_id\":300,\"customers_served_save_model\":0,\"save_model_version\":1}")]
    [InlineData("null", 0, "{\"checkpoint_id\":0,\"customers_served_save_model\":0,\"save_model_version\":1}")]
    public void TheSectionKeepsTheCheckpointAndAnOlderSaveReadsAsFinished(string section, int checkpoint, string written)
    {
        var model = new TutorialLevelLogicSaveModel(JsonNode.Parse(section).Node);

        Assert.Equal(checkpoint, model.CheckpointId.Get());
        // The old key must be gone from the written section, and the defaults must be present even
        // when the input lacked them.
        Assert.Equal(written, model.Node.ToJson());
    }
}
