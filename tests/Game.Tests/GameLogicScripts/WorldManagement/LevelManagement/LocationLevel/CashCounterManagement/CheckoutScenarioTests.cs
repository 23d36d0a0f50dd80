/*
 * Plays whole checkouts through the real counter, belt, queue, dialogs and player equipment of a
 * running shop. A test usually queues a customer, starts the service with the customer's basket,
 * scans the belt empty, requests payment and then settles it by dialog or by a direct accept call.
 * The counter state moves from Idle through Scanning and PaymentProviding to a cash or card
 * payment and back to Idle, and steps called out of that order are refused. The restored tutorial
 * step decides how the customer pays, so tests that need a certain dialog set it first.
 */
using System.Numerics;
using CoreScripts.DataManagement.GameUtilitiesManagement;
using CoreScripts.DataManagement.ShopManagement;
using CoreScripts.DisplayManagement;
using Engine.Input;
using Game.Tests.Harness;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.CashCounterManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.CustomersManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.FurnitureControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.LocationLevelManagers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.CashCounterItem;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.EmptyHands;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.PlayerInteraction.BaseInteraction;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.TutorialManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.Dialogs;

namespace Game.Tests.GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.CashCounterManagement;

/// <summary>Checking customers out at the shop's counter, with the player working it, in the running shop.</summary>
public sealed class CheckoutScenarioTests : IDisposable
{
    private const string Oil = "motoroil_1_small";

    private readonly GameSession _session = new(seed: 7);

    public CheckoutScenarioTests()
    {
        _session.StartPlaying();
        TheHud.WaitForTheLoaderToClear(_session);
    }

    public void Dispose() => _session.Dispose();

    private static CashCounterLogicComponent Counter => TheCashCounter.Counter;

    private static PlayerItemEquipmentLogicComponent Equipment => ThePlayer.Logic<PlayerItemEquipmentLogicComponent>();

    private static double Balance => PlayerBalanceManager.GetInstance().GetBalance();

    [Fact]
    public void TheHouseSetsTheSalesRoomCounterUpAsAnIdleOpenSellableCounterWithItsBeltAndQueue()
    {
        var counter = Counter;
        var furniture = counter.Entity.GetLogicComponent<FurnitureLogicComponent>()!;

        Assert.Single(TheCashCounter.Controller.Counters);
        Assert.Equal("cash_counter_basic", furniture.GetTemplateItem().GetName());
        // With nobody queued, the four free slots are the whole queue; the queue test below fills
        // exactly these.
        Assert.Equal((CashCounterState.Idle, false, 4), (counter.GetState(), counter.IsCheckoutClosed(), counter.GetFreeQueueSlotCount()));
        Assert.Equal((28, 14), (TheCashCounter.Belt.Data.CashCounterBeltGrid.Columns, TheCashCounter.Belt.Data.CashCounterBeltGrid.Rows));
        Assert.Equal([counter], TheCashCounter.Controller.GetCountersAcceptingCustomers());
        Assert.False(TheCashCounter.Controller.AreAllCheckoutsClosed());

        // The shop's only counter stays, whatever else allows it.
        var reason = string.Empty;
        Assert.False(furniture.CanSell(ref reason));
        Assert.Equal(CashCounterConstants.RequiredAtLeastOneCheckoutKey, reason);
    }

    [Fact]
    public void SteppingInGlidesToTheSeatSpotWithinItsLimitsAndSteppingOutLooksWhereThePlayerLookedBefore()
    {
        _session.Events.Record(CashCounterConstants.WasTakenByPlayerEvent).Record(CashCounterConstants.CashierRemovedEvent);
        // An off-centre view is chosen so that the final check proves the old rotation is
        // restored, not merely that the view was reset.
        ThePlayer.Movement.SetViewAngles(30f, -40f);
        var before = ThePlayer.Movement.GetCameraRoot().Rotation;

        // Goes through the interaction message, as a player's use of the desk would, where StepIn
        // calls TakeByPlayer directly.
        Counter.Entity.RaiseMessage(PlayerConstants.StartInteractionMessage, new PlayerInteractionData(ThePlayer.Entity, CashCounterConstants.MainDeskLinkId, Vector3.Zero));

        Assert.IsType<CashCounterEquipmentManager>(Equipment.GetCurrentEquipmentManager());
        Assert.IsType<CashCounterItemController>(Counter.GetCurrentCashier());
        Assert.False(Counter.IsInteractable(CashCounterConstants.MainDeskLinkId));
        var tool = ((CashCounterEquipmentManager)Equipment.GetCurrentEquipmentManager()).GetController();
        // The glide must still be running after 0.25 seconds and be over after 0.6 in total.
        // StepIn relies on that second figure.
        _session.RunSeconds(0.25f);
        Assert.IsType<CashCounterStepInState>(tool.CurrentState);
        _session.RunSeconds(0.35f);

        var seat = Counter.GetPlayerSeatSpot()!;
        var cameraRoot = ThePlayer.Movement.GetCameraRoot();
        Assert.IsType<CashCounterOperateState>(tool.CurrentState);
        Assert.True(Vector3.Distance(seat.Position, cameraRoot.Position) < 1e-3f);
        // The seat's Euler angle is wrapped first so that it lies in the same range as the view
        // angles it is compared with.
        var yaw = MathExtensions.WrapAngle(seat.EulerAngles.Y);
        var shared = ThePlayer.Movement.Shared;
        // The view may turn 90 degrees to either side of the seat's yaw, while pitch has fixed
        // limits that do not depend on the seat.
        Assert.Equal((yaw - 90f, yaw + 90f, -30f, 35f), (shared.YawLimits.X, shared.YawLimits.Y, shared.PitchLimits.X, shared.PitchLimits.Y));
        Assert.Equal(yaw, shared.ViewAngles.X, 2);
        Assert.True(ThePlayer.Movement.Positioning.IsMovementLocked);

        _session.PressKey(Key.Escape);
        _session.RunSeconds(0.6f);

        Assert.IsType<EmptyHandsEquipmentManager>(Equipment.GetCurrentEquipmentManager());
        Assert.Null(Counter.GetCurrentCashier());
        Assert.Equal(Vector3.Zero, cameraRoot.LocalPosition);
        // For unit quaternions a dot product above 0.9999 means the two rotations differ by less
        // than about 1.6 degrees, which leaves room for rounding.
        Assert.True(Quaternion.Dot(before, cameraRoot.Rotation) > 0.9999f);
        Assert.False(ThePlayer.Movement.Positioning.IsMovementLocked);
        Assert.Equal([CashCounterConstants.WasTakenByPlayerEvent.Name, CashCounterConstants.CashierRemovedEvent.Name], _session.Events.Names);
    }

    [Fact]
    public void ACashCustomerIsScannedByClicksOnTheBeltAndPaysThroughTheChangeDialog()
    {
        // One step before the first card payment the customer is bound to pay cash, so the change
        // dialog opens and not the terminal.
        TutorialLevelLogicController.RestoreStep(CashCounterConstants.FirstCardPaymentStep - 1);
        _session.Events.Record(CashCounterConstants.CustomerServiceFinishedEvent).Record(CashierDialogsConstants.GivingValueChangedEvent);
        var experience = LocationLevelManager.GetCurrent()!.GetController<ShopLevelLogicController>()!.GetExperienceController()!;
        var (balance, exp) = (Balance, experience.GetExperience());
        var customer = TheCashCounter.QueueCustomer((Oil, 2, 6.17f));
        StepIn();

        Assert.True(Counter.StartCustomerService(customer.GetBasket()));
        Assert.Equal(2, TheCashCounter.Belt.GetSpawnedGoods().Count);
        _session.RunFrames(1);
        var first = TheCashCounter.Belt.GetSpawnedGoods()[0].View;
        TheCashCounter.ClickOn(_session, first);
        Assert.Single(TheCashCounter.Belt.GetSpawnedGoods());
        Assert.Equal(6.17f, Counter.GetReceiptTotal(), 3);
        // A unit flying off counts no more: the receipt stays.
        Counter.ScanBeltGoods(first);
        Assert.Equal(6.17f, Counter.GetReceiptTotal(), 3);
        // Waits out both the delay before the scanned unit lifts off and its flight before
        // clicking the next one.
        _session.RunSeconds(CashCounterBeltGoodsView.REMOVAL_ANIMATION_START_DURATION_IN_SECONDS + CashCounterBeltGoodsView.REMOVAL_ANIMATION_DURATION_IN_SECONDS);
        TheCashCounter.ClickOn(_session, TheCashCounter.Belt.GetSpawnedGoods()[0].View);

        // Scanning the last unit moves the counter and the customer on to payment by itself; no
        // separate call ends the scanning.
        Assert.Equal((CashCounterState.PaymentProviding, CustomerState.ServicePayment), (Counter.GetState(), customer.GetState()));
        Assert.Equal(12.34f, Counter.GetReceiptTotal(), 3);
        // Scanned goods are grouped by item, so two units of the same oil give one entry with the
        // count 2, and the total is 2 × 6.17 = 12.34.
        Assert.Equal(2, TheCashCounter.Belt.GetScannedGoods().Single().Value);

        Assert.True(Counter.RequestPayment());
        var dialog = UiManager.Instance!.FindDialog<UiPlayerShopCashChangeDialog>(UiPlayerShopCashChangeDialog.DialogName)!;
        Assert.Equal(Counter.GetChangeDue(), dialog.TargetChange);
        _session.RunSeconds(0.6f);
        // The tutorial points at the note or coin to take next until the change is right.
        for (var taps = 0; taps < 40 && HintedNominal(dialog) is { } hinted; taps++)
        {
            _session.Click(hinted.GameObject.Name);
        }

        _session.Click("OkButton");
        _session.RunSeconds(0.6f);

        // The balance grows by the receipt total, not by the cash the customer handed over.
        Assert.Equal(balance + 12.34, Balance, 3);
        Assert.Equal(exp + CashCounterConstants.SHOP_EXP_REWARD_FOR_CUSTOMER_SERVICE_FINISH, experience.GetExperience());
        Assert.Equal((CashCounterState.Idle, CustomerState.ServiceFinished), (Counter.GetState(), customer.GetState()));
        // Two events are recorded and the giving value changes many times, so this counts by name:
        // the service must be reported as finished exactly once.
        Assert.Single(_session.Events.Names, CashCounterConstants.CustomerServiceFinishedEvent.Name);
        // The last value reported is zero, so listeners showing the amount given are reset once
        // the payment is over.
        Assert.Equal(0f, _session.Events.Payloads(CashierDialogsConstants.GivingValueChangedEvent).Last());
        Assert.Null(UiManager.Instance.FindDialog(UiPlayerShopCashChangeDialog.DialogName));
        Assert.Empty(TheCashCounter.Belt.GetSpawnedGoods());
    }

    [Fact]
    public void ACardCustomerPaysWhenTheTotalIsTypedOnTheTerminalKeysAndTheKeyboard()
    {
        // From this step on the tutorial's customers pay by card, which makes the terminal dialog
        // the one that opens.
        TutorialLevelLogicController.RestoreStep(CashCounterConstants.FirstCardPaymentStep);
        var balance = Balance;
        var customer = TheCashCounter.QueueCustomer((Oil, 2, 6.17f));
        StepIn();
        Counter.StartCustomerService(customer.GetBasket());
        ScanAll();

        Assert.True(Counter.RequestPayment());
        var dialog = UiManager.Instance!.FindDialog<UiPlayerShopTerminalDialog>(UiPlayerShopTerminalDialog.DialogName)!;
        _session.RunSeconds(0.6f);
        Assert.Equal("12.34", dialog.TargetText);
        Assert.Equal(["1"], HintedKeys(dialog));

        _session.Click("Key1");
        _session.Click("Key3");
        // After "13" the input no longer begins the target "12.34", so the hint turns to the
        // delete key instead of the next digit.
        Assert.Equal(["<"], HintedKeys(dialog));
        _session.Click("OkButton");
        // Confirming a wrong amount is refused: the payment stays open and the input can still be
        // corrected.
        Assert.Equal(CashCounterState.PaymentCreditCard, Counter.GetState());

        _session.Click("KeyBack");
        _session.Click("Key2");
        _session.Click("KeyPoint");
        // Physical digit keys add to the same input as the clicked ones: "13" loses its 3, gains
        // "2." from the clicks and "34" from the keyboard.
        _session.PressKey(Key.Digit3);
        _session.PressKey(Key.Digit4);
        Assert.Equal("12.34", dialog.InputText);
        _session.Click("OkButton");
        _session.RunSeconds(0.6f);

        Assert.Equal(balance + 12.34, Balance, 3);
        Assert.Equal(CashCounterState.Idle, Counter.GetState());
    }

    [Fact]
    public void SteppingOutDuringAPaymentBooksNothingAndTheNextOperatorMeetsTheSamePayment()
    {
        // With the tutorial finished the way of paying is drawn at random, so the test has to
        // handle both dialogs below.
        TutorialLevelLogicController.RestoreStep(TutorialConstants.FinishedStep);
        var balance = Balance;
        var customer = TheCashCounter.QueueCustomer((Oil, 1, 5f));
        StepIn();
        Counter.StartCustomerService(customer.GetBasket());
        ScanAll();
        while (Counter.GetState() == CashCounterState.PaymentProviding)
        {
            Counter.RequestPayment();
        }

        // The payment state is kept for comparison after stepping out, since it may be cash or
        // card.
        var paying = Counter.GetState();
        var results = 0;
        var ui = UiManager.Instance!;
        if (ui.FindDialog<UiPlayerShopCashChangeDialog>(UiPlayerShopCashChangeDialog.DialogName) is { } change)
        {
            // The two dialogs report through handlers of different shapes, so both are reduced to
            // one counter of how often a result was given.
            change.OnResult += (_, _) => results++;
        }
        else
        {
            ui.FindDialog<UiPlayerShopTerminalDialog>(UiPlayerShopTerminalDialog.DialogName)!.OnResult += _ => results++;
        }

        // Closing the payment dialog leaves the counter; a second click while it slides out decides nothing more.
        _session.RunSeconds(0.6f);
        _session.Click("CloseButton");
        _session.Click("CloseButton");
        _session.RunSeconds(0.6f);

        Assert.Equal(1, results);
        Assert.IsType<EmptyHandsEquipmentManager>(Equipment.GetCurrentEquipmentManager());
        Assert.Empty(ui.OpenDialogs);
        // Nothing was booked, and the counter still waits for the same kind of payment although
        // nobody operates it.
        Assert.Equal((balance, paying), (Balance, Counter.GetState()));

        StepIn();
        // The payment dialog opens by the act of stepping in; no new RequestPayment is made.
        Assert.Single(ui.OpenDialogs);
    }

    [Fact]
    public void TheQueueTakesOneCustomerPerPointAndMovesUpWhenOneLeaves()
    {
        var customers = Enumerable.Range(0, 4).Select(_ => TheCashCounter.QueueCustomer((Oil, 1, 5f))).ToList();
        var extra = TheCustomers.Spawn("men_1_customer", TheCustomers.Door);

        // Four customers fill the queue, so the fifth is turned away with a null slot and the
        // counter drops out of those accepting customers.
        Assert.False(Counter.TryJoinQueue(extra, out var none));
        Assert.Null(none);
        Assert.Empty(TheCashCounter.Controller.GetCountersAcceptingCustomers());
        var points = Counter.Data.NavigationPoints;
        // Whoever is first looks at the cashier's place. Those behind look at the stand point in
        // front of them, so slot 2 looks at point 1.
        Assert.Equal(Counter.GetCashierWorkPoint(), Counter.GetQueuePosition(0)!.LookPoint);
        Assert.Equal(points[1].Position, Counter.GetQueuePosition(2)!.LookPoint);

        // One further back leaving moves up only those behind it.
        Counter.LeaveQueue(customers[2], abortServiceIfFirst: true);
        Assert.Equal([0, 1, 2], new[] { customers[0], customers[1], customers[3] }.Select(c => TheCustomers.QueueSlot(c).Slot));
        Assert.Equal(points[2].Position, TheCustomers.QueueSlot(customers[3]).StandPoint);

        // The one being served leaving with abort ends the service: nothing is booked, the next is served from the start.
        var balance = Balance;
        Counter.StartCustomerService(customers[0].GetBasket());
        // The abort flag matters only for the customer in front: in the call above it was set as
        // well, but that customer stood third and just left the line.
        Counter.LeaveQueue(customers[0], abortServiceIfFirst: true);
        Assert.Equal((CashCounterState.Idle, 0f, balance), (Counter.GetState(), Counter.GetReceiptTotal(), Balance));
        Assert.Empty(TheCashCounter.Belt.GetSpawnedGoods());
        Assert.Equal(0, TheCustomers.QueueSlot(customers[1]).Slot);
        Assert.True(Counter.StartCustomerService(customers[1].GetBasket()));
    }

    [Fact]
    public void ClosingACheckoutReleasesItsCashierButLetsTheServiceRunToItsEnd()
    {
        _session.Events.Record(CashCounterConstants.CashierRemovedEvent);
        var customer = TheCashCounter.QueueCustomer((Oil, 1, 5f));
        StepIn();
        Counter.StartCustomerService(customer.GetBasket());
        var furniture = Counter.Entity.GetLogicComponent<FurnitureLogicComponent>()!;
        var reason = string.Empty;
        // A service under way blocks the sale with its own reason, unlike the reason given for an
        // idle last counter.
        Assert.False(Counter.CanSell(ref reason));
        Assert.Equal(CashCounterConstants.CheckoutInUseKey, reason);

        Counter.CloseCheckout();

        Assert.Null(Counter.GetCurrentCashier());
        Assert.Single(_session.Events.Names, CashCounterConstants.CashierRemovedEvent.Name);
        Assert.True(TheCashCounter.Controller.AreAllCheckoutsClosed());
        Assert.Equal(CashCounterState.Scanning, Counter.GetState());
        // Both flags stay set after closing because the service is still running. They drop to 0
        // only when the payment is accepted, so a closed checkout cannot be sold or moved from
        // under a customer.
        Assert.Equal(FurnitureConstants.CantSellFlag | FurnitureConstants.CantMoveFlag, furniture.Data.Flags);
        ScanAll();
        Assert.True(Counter.RequestPayment());
        // The way of paying is not known here. An accept call that does not match it returns
        // false, and the other one is then tried.
        Assert.True(Counter.AcceptCardPayment() || Counter.AcceptCashPayment(Counter.GetChangeDue()));
        Assert.Equal(0, furniture.Data.Flags);
    }

    /// <summary>
    /// These rows sit on the edges of the rule: 794 is the last step before card payments, 795 the
    /// first with them and 814 still has them. The random draw is tested from 815.
    /// </summary>
    [Theory]
    [InlineData(794, CashCounterState.PaymentCash)]
    [InlineData(795, CashCounterState.PaymentCreditCard)]
    [InlineData(814, CashCounterState.PaymentCreditCard)]
    public void TheTutorialsCustomersPayCashThenByCard(int step, CashCounterState expected)
    {
        TutorialLevelLogicController.RestoreStep(step);
        var customer = TheCashCounter.QueueCustomer((Oil, 1, 5f));
        Counter.StartCustomerService(customer.GetBasket());
        ScanAll();

        Assert.True(Counter.RequestPayment());
        Assert.Equal(expected, Counter.GetState());
        // A second request is refused because the counter has already left PaymentProviding.
        Assert.False(Counter.RequestPayment());
    }

    [Fact]
    public void PastTheTutorialThreeCustomersInFourPayCash()
    {
        TutorialLevelLogicController.RestoreStep(815);
        var customer = TheCashCounter.QueueCustomer((Oil, 1, 5f));
        var cash = 0;
        const int services = 400;
        for (var i = 0; i < services; i++)
        {
            Counter.StartCustomerService(customer.GetBasket());
            ScanAll();
            Counter.RequestPayment();
            // The state must be read before the payment is accepted, since accepting it ends the
            // service and the kind of payment is gone.
            cash += Counter.GetState() == CashCounterState.PaymentCash ? 1 : 0;
            Assert.True(Counter.AcceptCashPayment(Counter.GetChangeDue()) || Counter.AcceptCardPayment());
        }

        // At a true share of 0.75 the spread over 400 draws is about 0.022, so the range, 272 to
        // 328 cash payments, allows a little over three spreads either way.
        Assert.InRange(cash / (float)services, 0.68f, 0.82f);
    }

    [Fact]
    public void ClearingTheBeltDuringAScrollLeavesTheNextServiceInTheFrontColumn()
    {
        var belt = TheCashCounter.Belt;
        var grid = belt.Data.CashCounterBeltGrid;
        // One unit more than the front column can take: with the last row unused, a belt of 14
        // rows holds 13 in column 0 and puts the 14th in column 1.
        var customer = TheCashCounter.QueueCustomer((Oil, grid.Rows, 5f));
        Counter.StartCustomerService(customer.GetBasket());
        // Units without a model take one cell: the front column holds all but one.
        foreach (var unit in belt.GetSpawnedGoods().Where(u => u.Rect.Column == 0).ToList())
        {
            Counter.ScanBeltGoods(unit.View);
        }

        Assert.True(belt.Data.ScrollNow);
        // Three frames leave the scroll part way, the moment at which clearing has to cancel it.
        _session.RunFrames(3);
        belt.Clear();
        belt.LayOutGoods(new() { [customer.GetBasket()[0].Item] = 1 });
        _session.RunSeconds(0.5f);

        Assert.False(belt.Data.ScrollNow);
        // Had the old scroll gone on after Clear, it would have carried the new unit out of column
        // 0.
        Assert.Equal(0, belt.GetSpawnedGoods().Single().Rect.Column);
        Assert.True(grid.IsOccupied(0, 0));
    }

    /// <summary>
    /// Looks through the banknotes before the coins and returns null when nothing is hinted, which
    /// is what ends the tapping loop.
    /// </summary>
    private static UiPlayerShopCashChangeNominalView? HintedNominal(UiPlayerShopCashChangeDialog dialog) =>
        dialog.BanknoteViews.Cast<UiPlayerShopCashChangeNominalView>().Concat(dialog.CoinViews).FirstOrDefault(view => view.IsHintActive);

    private static List<string> HintedKeys(UiPlayerShopTerminalDialog dialog) =>
        dialog.TerminalButtonViews.Where(key => key.IsHintActive).Select(key => key.ButtonValue).ToList();

    /// <summary>
    /// Takes the counter and waits 0.6 seconds, by which time the glide to the seat is over and the
    /// counter can be operated.
    /// </summary>
    private void StepIn()
    {
        Assert.True(Counter.TakeByPlayer());
        _session.RunSeconds(0.6f);
    }

    /// <summary>
    /// Scans through the counter directly, without aiming or clicking. A scanned unit leaves the
    /// spawned goods at once, even while it still flies off, so reading index 0 again gets the next
    /// one and the loop ends.
    /// </summary>
    private static void ScanAll()
    {
        while (TheCashCounter.Belt.GetSpawnedGoods().Count > 0)
        {
            Counter.ScanBeltGoods(TheCashCounter.Belt.GetSpawnedGoods()[0].View);
        }
    }
}
