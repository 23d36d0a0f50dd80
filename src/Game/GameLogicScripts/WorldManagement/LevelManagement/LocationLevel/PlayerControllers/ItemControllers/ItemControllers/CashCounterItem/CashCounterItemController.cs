/*
 * Runs the tool through three states, for stepping in, operating and stepping out, which receive
 * the ticks, taps and exit requests. SetCashCounter has to come before Activate, which enters the
 * first state, acts on the counter's present state and then subscribes to its messages; Deactivate
 * releases the locks, subscriptions and dialogs. Counter messages open or close the payment
 * dialogs and are passed on to the event bus. A dialog's result goes back to the counter as an
 * accepted payment, or to the current state as an exit request.
 */
using System.Numerics;
using CoreScripts.DataManagement.GameUtilitiesManagement;
using CoreScripts.DisplayManagement;
using CoreScripts.EntitySystem;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.CashCounterManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.AdvancedItemControllers.ButtonCommands;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.AdvancedItemControllers.HandsControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.Dialogs;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.PlayerHud;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.CashCounterItem;

/// <summary>
/// The player working a cash counter as its operator: the view glides behind the counter, walking stops,
/// a tap on a unit on the belt scans it, and a payment opens the change dialog or the card terminal by
/// itself, whatever the tool is doing. Leaving glides the view back and empties the hands. The counter
/// keeps its operator itself, so the two operations of a cashier do nothing here.
/// </summary>
public sealed class CashCounterItemController : PlayerToolController, Cashier
{
    private static readonly PlayerHudMode HudMode =
        new(PlayerHudModeCommon.Hide, CrosshairMode.Circle, ScreenJoystickMode.Enabled, PlayerHudButtonsMode.CashCounterItem);

    private CashCounterItemState _currentState;
    private EntityController? _counterEntity;

    public CashCounterItemController(EntityController player)
        : base(player)
    {
        StepInState = new CashCounterStepInState(this);
        OperateState = new CashCounterOperateState(this);
        StepOutState = new CashCounterStepOutState(this);
        // Only gives the field a value from the start; the state's Enter waits for Activate.
        _currentState = StepInState;
    }

    public CashCounterStepInState StepInState { get; }

    public CashCounterOperateState OperateState { get; }

    public CashCounterStepOutState StepOutState { get; }

    public CashCounterItemState CurrentState => _currentState;

    public CashCounterLogicComponent? Counter { get; private set; }

    /// <summary>The camera root's world rotation when the player stepped in.</summary>
    public Quaternion SavedViewRotation { get; set; } = Quaternion.Identity;

    /// <summary>In pixels from the top-left corner, as the last tap came.</summary>
    public Vector2 LastTapPosition { get; private set; }

    public void SetCashCounter(CashCounterLogicComponent counter)
    {
        Counter = counter;
        // Kept apart from Counter because Deactivate clears that property before it unsubscribes
        // from the entity.
        _counterEntity = counter.Entity;
    }

    public void Activate()
    {
        PlayerLogic.SetHudMode(HudMode);
        Hands.SelectHands<EmptyHandsController>();
        Listen<ScreenTapCommand>();
        Listen<ExitCommand>();
        Movement.LockMovement();
        Interaction.StopCheckingUseObject();
        // Assigned directly, since SwitchItemState would return early when the field already holds
        // this state, and would otherwise call Exit on the state left over from the previous use.
        _currentState = StepInState;
        StepInState.Enter();
        if (Counter is { } counter)
        {
            // A counter already in PaymentCash or PaymentCreditCard gets its dialog at once,
            // without waiting for a change message. The subscription follows, so later changes
            // arrive through the same handler.
            OnCounterStateChanged(counter.GetState());
        }

        _counterEntity?.SubscribeMessage(CashCounterConstants.StateChangedMessage, OnCounterStateChanged);
        _counterEntity?.SubscribeMessage(CashCounterConstants.ReceiptChangedMessage, OnReceiptChanged);
        IsActive = true;
    }

    /// <summary>A payment dialog still open goes without a result: nothing is booked and the counter keeps its state for the next operator.</summary>
    public void Deactivate()
    {
        PlayerLogic.HideActionHint();
        PlayerLogic.ResetActionProgress(true);
        StopListening();
        Movement.UnlockMovement();
        // Activate locks only the movement, but the look and the view limits are restored too, so
        // the tool can be put away from whichever state it is in.
        Movement.UnlockLook();
        Movement.ResetViewLimits();
        Counter?.RemoveCashier(this);
        Counter = null;
        // A destroyed entity is not touched; the reference is dropped either way.
        if (_counterEntity is { IsDestroyed: false } entity)
        {
            entity.UnsubscribeMessage(CashCounterConstants.StateChangedMessage, OnCounterStateChanged);
            entity.UnsubscribeMessage(CashCounterConstants.ReceiptChangedMessage, OnReceiptChanged);
        }

        _counterEntity = null;
        ClosePaymentDialogs();
        // Puts the camera root back at its parent's origin, even when the tool is put away before
        // the view has glided back.
        Movement.GetCameraRoot().LocalPosition = Vector3.Zero;
        IsActive = false;
    }

    public void Tick(float deltaTime) => _currentState.Tick(deltaTime);

    public override void HandleCommand(IActionCommand command)
    {
        switch (command)
        {
            case ScreenTapCommand tap:
                // OnScreenTap takes no arguments, so the position must be stored before the state
                // is told of the tap.
                LastTapPosition = tap.ScreenPosition;
                _currentState.OnScreenTap();
                break;
            case ExitCommand:
                _currentState.OnExitRequested();
                break;
        }
    }

    public void SwitchItemState(CashCounterItemState state)
    {
        // Asking for the current state neither exits nor enters it again, so a repeated request
        // does not restart it.
        if (ReferenceEquals(state, _currentState))
        {
            return;
        }

        _currentState.Exit();
        // Set before Enter, so that a state which switches again from its own Enter exits itself
        // and not the previous state.
        _currentState = state;
        state.Enter();
    }

    public void AssignCashCounter(CashCounterLogicComponent counter)
    {
    }

    public void ReleaseCashCounter()
    {
    }

    private static void ClosePaymentDialogs()
    {
        var ui = UiManager.Instance;
        // Each dialog is looked up by name and closed only if found; without a UI manager nothing
        // happens.
        ui?.FindDialog<UiPlayerShopTerminalDialog>(UiPlayerShopTerminalDialog.DialogName)?.Close();
        ui?.FindDialog<UiPlayerShopCashChangeDialog>(UiPlayerShopCashChangeDialog.DialogName)?.Close();
    }

    /// <summary>
    /// Called by the counter's message and once directly from Activate. States outside the three
    /// cases leave the dialogs alone, yet the event is raised for them as well, after any dialog
    /// work.
    /// </summary>
    private void OnCounterStateChanged(CashCounterState state)
    {
        switch (state)
        {
            case CashCounterState.Idle:
                ClosePaymentDialogs();
                break;
            case CashCounterState.PaymentCash:
                OpenCashChangeDialog();
                break;
            case CashCounterState.PaymentCreditCard:
                OpenCardTerminalDialog();
                break;
        }

        EventBus.Raise(CashCounterConstants.CashCounterStateChangedEvent, state);
    }

    private void OnReceiptChanged(float total) => EventBus.Raise(CashCounterConstants.TotalValueChangedEvent, total);

    private void OpenCashChangeDialog()
    {
        if (Counter is not { } counter)
        {
            return;
        }

        var changeDue = counter.GetChangeDue();
        // Raised before the dialog is requested, so listeners get the customer's payment even if
        // no dialog can be shown.
        EventBus.Raise(CashCounterConstants.ReceivingValueChangedEvent, counter.GetCustomerPaymentValue());
        var dialog = UiManager.Instance?.ShowDialog<UiPlayerShopCashChangeDialog>(
            UiPlayerShopCashChangeDialog.DialogName, ViewParameters.Of(UiPlayerShopCashChangeDialog.TARGET_VALUE_PARAMK_KEY, changeDue));
        if (dialog is null)
        {
            return;
        }

        dialog.SetTargetChange(changeDue);
        // The handler keeps the counter captured at opening, so the amount given is booked there
        // even if Counter has changed since. Closing the dialog counts as asking to leave, and
        // goes to whichever state is current at that moment; other statuses do nothing.
        dialog.OnResult += (status, given) =>
        {
            if (status == CashierInputStatus.Success)
            {
                counter.AcceptCashPayment(given);
            }
            else if (status == CashierInputStatus.Closed)
            {
                _currentState.OnExitRequested();
            }
        };
    }

    private void OpenCardTerminalDialog()
    {
        if (Counter is not { } counter)
        {
            return;
        }

        // With a card there is no change to work out: the receipt total is both the value received
        // and the dialog's target.
        var total = counter.GetReceiptTotal();
        EventBus.Raise(CashCounterConstants.ReceivingValueChangedEvent, total);
        var dialog = UiManager.Instance?.ShowDialog<UiPlayerShopTerminalDialog>(
            UiPlayerShopTerminalDialog.DialogName, ViewParameters.Of(UiPlayerShopTerminalDialog.TARGET_VALUE_PARAM_KEY, total));
        if (dialog is null)
        {
            return;
        }

        // Follows the cash handler, except that the result carries no amount and the counter is
        // only told that the card was accepted.
        dialog.OnResult += status =>
        {
            if (status == CashierInputStatus.Success)
            {
                counter.AcceptCardPayment();
            }
            else if (status == CashierInputStatus.Closed)
            {
                _currentState.OnExitRequested();
            }
        };
    }
}
