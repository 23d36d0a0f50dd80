/*
 * Checks the daily results dialog against the live wallet, clock and shop statistics of a booted
 * session. Tests book money through the wallet under a reason constant, and the dialog's rows show
 * those sums by reason. The clock decides what the dialog offers: no accept button while the day
 * runs, one once it has ended. Accepting moves the clock to the next morning and resets the
 * figures, while closing by the backdrop changes neither.
 */
using System.Numerics;
using CoreScripts.DataManagement.GameUtilitiesManagement;
using CoreScripts.DataManagement.ShopManagement;
using CoreScripts.DisplayManagement;
using Engine.Ui;
using Game.Tests.Harness;
using GameLogicScripts.WorldManagement;
using GameLogicScripts.WorldManagement.GameTimeManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement.ShopDailyStats;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.Dialogs;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.PlayerHud;

namespace Game.Tests.GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.Dialogs;

/// <summary>The day's results over the running shop, and closing the day from them at 21:00.</summary>
public sealed class DayResultsDialogScenarioTests : IDisposable
{
    private readonly GameSession _session = new(seed: 7);

    public DayResultsDialogScenarioTests()
    {
        _session.StartPlaying();
        TheHud.WaitForTheLoaderToClear(_session);
        // From here the day is running, which is the state in which the tests book money or
        // advance the clock to the day's end.
        Clock.StartDay();
    }

    public void Dispose() => _session.Dispose();

    private static GameTimeManager Clock => WorldManager.GetInstance().GetGameTimeManager();

    private static ShopDailyStatsController Stats => GameSession.Location!.GetController<ShopLevelLogicController>()!.GetDailyStatsController()!;

    private static IEnumerable<UiDayResultsDialog> OpenDialogs => UiManager.Instance!.OpenDialogs.OfType<UiDayResultsDialog>();

    [Fact]
    public void DuringTheDayItShowsTheRunningFiguresAndALossInTheWarningColourWithoutTheAcceptButton()
    {
        var wallet = PlayerBalanceManager.GetInstance();
        wallet.AddMoney(120.0, EconomyConstants.CustomerCheckoutCashReason);
        // The spend of 150 exceeds the 120 just earned, so it succeeds only because the wallet
        // already held money; the assertion guards the figures below against a refused payment.
        Assert.True(wallet.TrySpend(150.0, EconomyConstants.ShopSupplyMoneyConsumerReason));

        var dialog = UiManager.Instance!.ShowDialog<UiDayResultsDialog>(PlayerHudConstants.DayResultsDialogName, null)!;

        Assert.False(dialog.ShowsAcceptButton);
        Assert.Equal(("120.00", UiStatusColors.SuccessColor), Shown(dialog, "Revenue"));
        Assert.Equal(("150.00", UiStatusColors.WarningColor), Shown(dialog, "Supply"));
        Assert.Equal(("0.00", UiStatusColors.NormalColor), Shown(dialog, "Rent"));
        // 120.00 earned less 150.00 spent gives -30.00. The total keeps its sign, while the supply
        // row shows the expense as a plain amount and marks it by colour.
        Assert.Equal(("-30.00", UiStatusColors.WarningColor), Shown(dialog, "Total"));
        // The expected text comes from the wallet itself, so the test does not depend on the money
        // a new game starts with.
        Assert.Equal(wallet.GetBalance().FormatMoney(), Shown(dialog, "Balance").Text);
        Assert.Equal("1", Shown(dialog, "ShopLevel").Text);
    }

    [Fact]
    public void AtTheDaysEndTheClocksButtonOpensItAndAcceptingClearsTheFiguresAndWaitsAtTheNextMorning()
    {
        PlayerBalanceManager.GetInstance().AddMoney(42.5, EconomyConstants.CustomerCheckoutCardReason);
        var day = Clock.GetDay();
        // A whole day's length is enough to reach the end from any time of day, without running
        // frames.
        Clock.AdvanceTime(GameTimeManager.DayLength);
        Assert.Equal(DayState.Ended, Clock.GetDayState());

        _session.Click("NextDayButton");
        var dialog = OpenDialogs.Single();
        Assert.True(dialog.ShowsAcceptButton);
        Assert.Equal($"Daily results - Day {day}", Label(dialog, "Window/Title").Text);
        Assert.Equal("42.50", Shown(dialog, "Revenue").Text);

        _session.RunSeconds(1f);
        _session.Ui.Click(dialog.GameObject.Transform.Find("Window/OkButton")!.GameObject);
        _session.RunSeconds(1f);

        Assert.True(dialog.IsClosed);
        // Eight times 60 is minute 480, or 08:00. The new day is left unstarted, so accepting does
        // not itself set the clock going.
        Assert.Equal((day + 1, DayState.NotStarted, 8 * 60), (Clock.GetDay(), Clock.GetDayState(), Clock.GetMinuteOfDay()));
        Assert.Equal(0f, Stats.GetIncome());
    }

    [Fact]
    public void ClosingByTheBackdropAtTheDaysEndLeavesTheDayEndedAndTheFiguresKept()
    {
        PlayerBalanceManager.GetInstance().AddMoney(10.0, EconomyConstants.CustomerCheckoutCashReason);
        Clock.AdvanceTime(GameTimeManager.DayLength);
        var day = Clock.GetDay();

        var dialog = UiManager.Instance!.ShowDialog<UiDayResultsDialog>(PlayerHudConstants.DayResultsDialogName, null)!;
        _session.RunSeconds(1f);
        // A point close to the screen's corner lies outside the window, so the backdrop takes the
        // click.
        _session.Ui.Click(new Vector2(8f, 8f));
        _session.RunSeconds(1f);

        Assert.True(dialog.IsClosed);
        Assert.Equal((day, DayState.Ended), (Clock.GetDay(), Clock.GetDayState()));
        Assert.Equal(10f, Stats.GetIncome());
    }

    private static UiLabel Label(UiDayResultsDialog dialog, string path) =>
        dialog.GameObject.Transform.Find(path)!.GameObject.GetComponent<UiLabel>()!;

    /// <summary>
    /// Reads text and colour together, so that one assertion covers both for a row named by its
    /// object under Window.
    /// </summary>
    private static (string Text, Engine.Core.Color Color) Shown(UiDayResultsDialog dialog, string row)
    {
        var label = Label(dialog, $"Window/{row}/Value");
        return (label.Text, label.Color);
    }
}
