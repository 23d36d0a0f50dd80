/*
 * Follows the cash counter's world screens and the cashier widget on the HUD through services in a
 * started shop. Most tests queue a customer, start the service and scan goods from the belt, then
 * compare the texts and visibility flags that the counter's messages and events have produced.
 * Others raise those messages or events by hand to reach a state directly. The tutorial step is
 * set before a service because it decides whether the customer pays by cash or card.
 */
using CoreScripts.DataManagement.GameUtilitiesManagement;
using CoreScripts.DataManagement.ItemsManagement;
using CoreScripts.DisplayManagement;
using CoreScripts.EntitySystem;
using Engine.Localization;
using Game.Tests.Harness;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.CashCounterManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.FurnitureControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.TutorialManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.CashCounterScreens;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.Dialogs;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.PlayerHud;

namespace Game.Tests.GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.CashCounterScreens;

/// <summary>The counter's screens in the world and the cashier's figures on the HUD, following services in the running shop.</summary>
public sealed class CashCounterScreensScenarioTests : IDisposable
{
    private const string Oil = "motoroil_1_small";

    /// <summary>
    /// The fixed seed keeps the session's random choices the same from run to run.
    /// </summary>
    private readonly GameSession _session = new(seed: 7);

    public CashCounterScreensScenarioTests()
    {
        _session.StartPlaying();
        // Tests start only once the loader has cleared.
        TheHud.WaitForTheLoaderToClear(_session);
    }

    public void Dispose() => _session.Dispose();

    private static CashCounterLogicComponent Counter => TheCashCounter.Counter;

    /// <summary>
    /// Inactive objects are included because a screen may be hidden when it is looked up. Single
    /// throws when the counter has no such screen or more than one, so the lookup also checks the
    /// prefab.
    /// </summary>
    private static T Screen<T>() where T : UiBaseWorldPanel => Counter.Entity.GameObject.GetComponentsInChildren<T>(includeInactive: true).Single();

    private static UiCashierWidget Widget => TheHud.Panel.GameObject.GetComponentsInChildren<UiCashCounterItemViewHud>(includeInactive: true).Single().CashierWidget!;

    [Fact]
    public void TheScreensShowTheReceiptAsItIsScannedThenTheChangeDueOrTheTerminalHint()
    {
        // One step below the first card payment makes the customer pay cash, which the PaymentCash
        // state further down relies on.
        TutorialLevelLogicController.RestoreStep(CashCounterConstants.FirstCardPaymentStep - 1);
        var cash = Screen<UiCashCounterCashWorldPanel>();
        var receipt = Screen<UiCashCounterMainWorldPanel>();
        Assert.Single(Counter.Entity.GameObject.GetComponentsInChildren<UiCashCounterTerminalWorldPanel>(includeInactive: true));
        Assert.Equal((0f.FormatMoney(), 0f.FormatMoney(), true, false), (cash.TotalText, cash.ChangeText, cash.IsCashValuesShown, cash.IsTerminalTipShown));
        // The lines exist before anything is scanned and are switched on and off, not created on
        // demand.
        Assert.All(receipt.Lines, line => Assert.False(line.RootObject.ActiveSelf));

        // Two units at 6.17 each make a total of 12.34, reached one scan at a time.
        var customer = TheCashCounter.QueueCustomer((Oil, 2, 6.17f));
        Counter.StartCustomerService(customer.GetBasket());
        Counter.ScanBeltGoods(TheCashCounter.Belt.GetSpawnedGoods()[0].View);

        var oil = ItemBaseManager.GetItem(Oil);
        var line = receipt.Lines[0];
        // One scan fills the first line with amount 1, and both screens show 6.17, the sum scanned
        // so far rather than the basket's full price.
        Assert.Equal((oil, 1, LocalizationTable.Get(oil.Info.LocalizedName)), (line.Item, line.Amount, line.NameText));
        Assert.Equal((6.17f.FormatMoney(), 6.17f.FormatMoney()), (receipt.TotalText, cash.TotalText));
        Assert.False(receipt.Lines[1].RootObject.ActiveSelf);

        // The first scan took its good off the spawned list, so index 0 is now the second unit. It
        // is the same item, so the first line's amount rises to 2 instead of a second line
        // opening, and with the belt empty the state moves to PaymentProviding.
        Counter.ScanBeltGoods(TheCashCounter.Belt.GetSpawnedGoods()[0].View);
        Assert.Equal(2, line.Amount);
        Assert.Equal(CashCounterState.PaymentProviding, Counter.GetState());
        // Before the customer hands money over, the change due is the negative total.
        Assert.Equal((0f.FormatMoney(), (-12.34f).FormatMoney()), (cash.ReceivedText, cash.ChangeText));

        Assert.True(Counter.RequestPayment());
        Assert.Equal(CashCounterState.PaymentCash, Counter.GetState());
        // The sum handed over is chosen by the customer, so the texts are compared with the
        // counter's own figures. The next check only demands that it covers the total.
        Assert.Equal((Counter.GetCustomerPaymentValue().FormatMoney(), Counter.GetChangeDue().FormatMoney()), (cash.ReceivedText, cash.ChangeText));
        Assert.True(Counter.GetChangeDue() >= 0f);
    }

    [Fact]
    public void ACardPaymentHidesTheCashValuesAndShowsTheTerminalHintUntilTheServiceEnds()
    {
        // At this step the customer pays by card, unlike one step earlier.
        TutorialLevelLogicController.RestoreStep(CashCounterConstants.FirstCardPaymentStep);
        var cash = Screen<UiCashCounterCashWorldPanel>();
        var receipt = Screen<UiCashCounterMainWorldPanel>();
        var customer = TheCashCounter.QueueCustomer((Oil, 1, 5f));
        Counter.StartCustomerService(customer.GetBasket());
        // The basket holds one unit, so this single scan completes it and payment can be requested
        // straight away.
        Counter.ScanBeltGoods(TheCashCounter.Belt.GetSpawnedGoods()[0].View);
        Counter.RequestPayment();

        Assert.Equal((false, true), (cash.IsCashValuesShown, cash.IsTerminalTipShown));

        Assert.True(Counter.AcceptCardPayment());
        // Accepting the card ends the service at once, with no frames run: the cash values return,
        // the totals go to zero and the lines are hidden.
        Assert.Equal((true, false), (cash.IsCashValuesShown, cash.IsTerminalTipShown));
        Assert.Equal((0f.FormatMoney(), 0f.FormatMoney()), (cash.TotalText, receipt.TotalText));
        Assert.All(receipt.Lines, line => Assert.False(line.RootObject.ActiveSelf));
    }

    /// <summary>
    /// With six lines, up to six different goods get one each. Beyond that the last line becomes a
    /// counter, leaving five for goods: 7 goods show 5 and "+2", 8 show 5 and "+3".
    /// </summary>
    [Theory]
    [InlineData(5, 5, 0)]
    [InlineData(6, 6, 0)]
    [InlineData(7, 5, 2)]
    [InlineData(8, 5, 3)]
    public void TheReceiptShowsAsManyGoodsAsItHasLinesAndCountsTheRestOnItsLast(int goods, int shownGoods, int overflow)
    {
        var receipt = Screen<UiCashCounterMainWorldPanel>();
        var scanned = TheCashCounter.Belt.GetScannedGoods();
        // Distinct items are needed because units of one item share a line. The null item is left
        // out so that it does not use up one of the requested goods.
        foreach (var item in ItemBaseManager.GetAll().Where(item => !item.IsNull()).Take(goods))
        {
            scanned[item] = 1;
        }

        // The entries were added without scanning, so the message is raised by hand to make the
        // receipt redraw.
        Counter.Entity.RaiseMessage(CashCounterConstants.ScannedGoodsChangedMessage, scanned);

        Assert.Equal(6, receipt.Lines.Count);
        // The overflow line carries no item, so it is not counted here, while the active count
        // below does include it.
        Assert.Equal(shownGoods, receipt.Lines.Count(line => line.Item is not null));
        Assert.Equal(Math.Min(goods, 6), receipt.Lines.Count(line => line.RootObject.ActiveSelf));
        // Without overflow both sides are null and nothing is compared, since line six then holds
        // a good's name or is hidden.
        Assert.Equal(overflow == 0 ? null : $"+{overflow}", overflow == 0 ? null : receipt.Lines[5].NameText);
    }

    [Fact]
    public void MovingTheCounterHidesItsScreensUntilTheMoveEnds()
    {
        var cash = Screen<UiCashCounterCashWorldPanel>();
        Counter.Entity.RaiseMessage(FurnitureConstants.EnableMoveModeMessage);
        Assert.False(cash.RootObject.ActiveSelf);

        Counter.Entity.RaiseMessage(FurnitureConstants.DisableMoveModeMessage);
        Assert.True(cash.RootObject.ActiveSelf);
        // The screen must also sit at its anchor again once the move ends, as the counter may have
        // been put elsewhere.
        Assert.Equal(cash.Anchor!.Position, cash.Transform.Position);
    }

    [Fact]
    public void TheCashierWidgetShowsTheScanTotalThenTheChangeWhoseEntryTurnsGreenWhenItIsEnough()
    {
        TutorialLevelLogicController.RestoreStep(CashCounterConstants.FirstCardPaymentStep - 1);
        Assert.True(Counter.TakeByPlayer());
        // The widget is given 0.6 seconds of frames after the counter is taken before it is
        // expected to be shown.
        _session.RunSeconds(0.6f);
        var widget = Widget;
        Assert.True(widget.IsShown);
        var customer = TheCashCounter.QueueCustomer((Oil, 2, 6.17f));
        Counter.StartCustomerService(customer.GetBasket());
        Counter.ScanBeltGoods(TheCashCounter.Belt.GetSpawnedGoods()[0].View);

        Assert.Equal((true, false, false), (widget.IsScanShown, widget.IsCashShown, widget.IsCardShown));
        Assert.Equal(6.17f.FormatMoney(), widget.ScanTotalText);

        // These events are raised without the counter, which still has one unit on its belt, so
        // the widget is tested on its event input alone. The total arrives after the received
        // value, so the change has to be worked out again then: 20 - 12.34 = 7.66.
        EventBus.Raise(CashCounterConstants.CashCounterStateChangedEvent, CashCounterState.PaymentCash);
        EventBus.Raise(CashCounterConstants.ReceivingValueChangedEvent, 20f);
        EventBus.Raise(CashCounterConstants.TotalValueChangedEvent, 12.34f);
        Assert.Equal((false, true, false), (widget.IsScanShown, widget.IsCashShown, widget.IsCardShown));
        Assert.Equal(7.66f.FormatMoney(), widget.ChangeText);

        // One cent below the change due of 7.66 still counts as too little; the exact amount is
        // enough and turns the entry to the success colour.
        EventBus.Raise(CashierDialogsConstants.GivingValueChangedEvent, 7.65f);
        Assert.Equal(UiStatusColors.DangerColor, widget.GivingColor);
        EventBus.Raise(CashierDialogsConstants.GivingValueChangedEvent, 7.66f);
        Assert.Equal(UiStatusColors.SuccessColor, widget.GivingColor);

        EventBus.Raise(CashCounterConstants.CashCounterStateChangedEvent, CashCounterState.PaymentCreditCard);
        Assert.Equal((false, false, true), (widget.IsScanShown, widget.IsCashShown, widget.IsCardShown));
        // Between scanning and the choice of payment none of the three sections is shown.
        EventBus.Raise(CashCounterConstants.CashCounterStateChangedEvent, CashCounterState.PaymentProviding);
        Assert.Equal((false, false, false), (widget.IsScanShown, widget.IsCashShown, widget.IsCardShown));
    }
}
