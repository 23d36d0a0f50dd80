/*
 * Drives a checkout as a state machine whose data lives in CashCounterDataComponent.
 * StartCustomerService leaves Idle for Scanning, ScanBeltGoods works through the pending lines,
 * and the last one leads to PaymentProviding. RequestPayment then picks PaymentCash or
 * PaymentCreditCard, and the matching accept method books the money and returns to Idle; these
 * start and payment methods return false in any other state. Beside this run the cashier's side
 * (reserve, assign, remove) and the queue, whose first customer is the one served. Changes of
 * state, cashier or closing recompute the furniture lock and are announced on the entity, the
 * event bus or both.
 */
using System.Numerics;
using CoreScripts.DataManagement.GameSettings;
using CoreScripts.DataManagement.GameUtilitiesManagement;
using CoreScripts.DataManagement.ItemsManagement;
using CoreScripts.DataManagement.ShopManagement;
using CoreScripts.EntitySystem;
using CoreScripts.SoundManagement;
using GameLogicScripts;
using Engine.Core;
using Engine.Localization;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.CustomersManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.FurnitureControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.LocationLevelManagers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.CashCounterItem;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.PlayerInteraction.BaseInteraction;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.TutorialManagement;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.CashCounterManagement;

/// <summary>
/// A cash counter, where the whole checkout happens: customers queue in front of it, the one at the front
/// lays the basket on the belt, the operator (the player or a hired cashier) scans it into the receipt, the
/// customer pays cash or by card, and the counter books the income and gives the shop experience. The
/// player steps in at "main_desk" and opens or closes the checkout at "state_view".
/// </summary>
public sealed class CashCounterLogicComponent : EntityLogicComponent, IInteractionHandler, IFurnitureGoodsHolder, IEquippable
{
    /// <summary>
    /// Set in OnInitialize, which must run before the other methods use it; the component keeps no
    /// state of its own beside it.
    /// </summary>
    private CashCounterDataComponent _data = null!;

    public CashCounterDataComponent Data => _data;

    private CashCountersLevelLogicController? Counters => LocationLevelManager.GetCurrent()?.GetController<CashCountersLevelLogicController>();

    private CashCounterBeltLogicComponent Belt => _data.CashCounterBeltLogicComponent ?? throw new InvalidOperationException($"Cash counter {Name} has no belt.");

    public override void OnInitialize()
    {
        _data = Entity.GetDataComponent<CashCounterDataComponent>() ?? throw new InvalidOperationException($"Cash counter {Name} has no {nameof(CashCounterDataComponent)}.");
        _data.CashCounterBeltLogicComponent = Entity.GetLogicComponent<CashCounterBeltLogicComponent>();
        _data.FurnitureLogicComponent = Entity.GetLogicComponent<FurnitureLogicComponent>();
    }

    public override void OnRestore()
    {
        SetState(CashCounterState.Idle);
        Counters?.Register(this);
        SubscribeMessage(PlayerConstants.StartInteractionMessage, OnPlayerStartInteraction);
        EventBus.Subscribe(this, GameSettingsConstants.CurrentLanguageChangedEvent, () => RaiseMessage(CashCounterConstants.LanguageChangedMessage));
    }

    public override void OnDestroyEntity(ReasonOfDestroy reason)
    {
        if (reason == ReasonOfDestroy.ManualDestroy)
        {
            Counters?.Unregister(this);
        }
    }

    public EquippableKind GetEquippableKind() => EquippableKind.CashCounter;

    /// <summary>
    /// The main desk can be used on a closed checkout too, since TakeByPlayer opens it; a desk
    /// already worked, by a hired cashier or the player, cannot.
    /// </summary>
    public bool IsInteractable(string linkId) => linkId switch
    {
        CashCounterConstants.MainDeskLinkId => _data.CurrentCashier is null && !TutorialSteps.LocksCashCounterInteraction(),
        CashCounterConstants.StateViewLinkId => !TutorialSteps.IsTutorialRunning(),
        _ => false,
    };

    public string GetInteractionHint(string linkId) => linkId switch
    {
        CashCounterConstants.MainDeskLinkId => LocalizationTable.Get(CashCounterConstants.WorkAsCashierHintKey),
        CashCounterConstants.StateViewLinkId => LocalizationTable.Get(_data.IsCheckoutClosed ? CashCounterConstants.OpenCheckoutHintKey : CashCounterConstants.CloseCheckoutHintKey),
        _ => string.Empty,
    };

    public InteractionType GetInteractionType(string linkId) => InteractionType.ByButton;

    public InteractionCategory GetInteractionCategory(string linkId) => InteractionCategory.Undefined;

    public int GetSaleValue() => 0;

    /// <summary>A counter someone works, or the shop's last one, stays.</summary>
    public bool CanSell(ref string reason)
    {
        if (_data.CurrentCashier is not null)
        {
            reason = CashCounterConstants.CheckoutInUseKey;
            return false;
        }

        // Without a level controller the pattern does not match and the sale is refused. The
        // reason is a text key and is set only on refusal.
        if (Counters is { Counters.Count: > 1 })
        {
            return true;
        }

        reason = CashCounterConstants.RequiredAtLeastOneCheckoutKey;
        return false;
    }

    public void DestroyWithContent()
    {
    }

    public bool IsCheckoutClosed() => _data.IsCheckoutClosed;

    public void OpenCheckout()
    {
        // The flag changes before the lock, the message and the event, so that whoever reacts
        // finds the new state.
        _data.IsCheckoutClosed = false;
        UpdateFurnitureLock();
        RaiseMessage(CashCounterConstants.CheckoutStateChangedMessage, false);
        EventBus.Raise(CashCounterConstants.CheckoutStateChangedEvent, this);
    }

    /// <summary>The queue and a service under way go on; only new customers stay away and the operator leaves.</summary>
    public void CloseCheckout()
    {
        // Set before the cashier goes, so that listeners to the removal already find the counter
        // closed and not free for the next cashier.
        _data.IsCheckoutClosed = true;
        RemoveCashier(_data.CurrentCashier);
        UpdateFurnitureLock();
        RaiseMessage(CashCounterConstants.CheckoutStateChangedMessage, true);
        EventBus.Raise(CashCounterConstants.CheckoutStateChangedEvent, this);
    }

    public void ToggleCheckout()
    {
        if (_data.IsCheckoutClosed)
        {
            OpenCheckout();
        }
        else
        {
            CloseCheckout();
        }
    }

    public Cashier? GetCurrentCashier() => _data.CurrentCashier;

    public bool IsFreeForCashier() => _data.CurrentCashier is null && !_data.IsCheckoutClosed && _data.Reservation is null;

    public bool TryReserve(Cashier cashier)
    {
        // Only the reservation counts here, and its holder asking again is refused too. Whether
        // the counter is open and unworked is answered by IsFreeForCashier and checked again in
        // AssignCashier.
        if (_data.Reservation is not null)
        {
            return false;
        }

        _data.Reservation = cashier;
        return true;
    }

    public bool CancelReservation(Cashier cashier)
    {
        if (!ReferenceEquals(_data.Reservation, cashier))
        {
            return false;
        }

        _data.Reservation = null;
        return true;
    }

    public void ClearReservation() => _data.Reservation = null;

    public bool AssignCashier(Cashier? cashier)
    {
        // A cashier without a reservation is accepted if nobody else holds one; another's
        // reservation, a worked counter or a closed one means refusal.
        if (cashier is null || (_data.Reservation is not null && !ReferenceEquals(_data.Reservation, cashier))
            || _data.CurrentCashier is not null || _data.IsCheckoutClosed)
        {
            return false;
        }

        // Stored before the cashier and the listeners are told, so that they see the counter as
        // worked.
        _data.CurrentCashier = cashier;
        cashier.AssignCashCounter(this);
        EventBus.Raise(CashCounterConstants.CashierAssignedEvent, this);
        UpdateFurnitureLock();
        _data.Reservation = null;
        return true;
    }

    public bool RemoveCashier(Cashier? cashier)
    {
        if (cashier is null || !ReferenceEquals(_data.CurrentCashier, cashier))
        {
            return false;
        }

        // A service under way is not touched: state, belt and receipt stay, and the next cashier
        // can carry on from there.
        cashier.ReleaseCashCounter();
        _data.CurrentCashier = null;
        EventBus.Raise(CashCounterConstants.CashierRemovedEvent, this);
        UpdateFurnitureLock();
        return true;
    }

    /// <summary>The player steps in as the operator, through the player's cash counter tool.</summary>
    public bool TakeByPlayer()
    {
        if (_data.CurrentCashier is not null)
        {
            return false;
        }

        var equipment = LocationLevelManager.GetCurrent()?.GetController<PlayerLevelLogicController>()?.GetPlayerEntity()?.GetLogicComponent<PlayerItemEquipmentLogicComponent>();
        if (equipment is null)
        {
            return false;
        }

        // Equipping comes first because the equipment manager it brings holds the controller that
        // acts as the player's cashier. Checkout and reservation are touched only once that
        // manager is known to be the right kind.
        equipment.Equip(this);
        var manager = equipment.GetCurrentEquipmentManager();
        if (manager is not CashCounterEquipmentManager counterManager)
        {
            Log.Error(CashCounterConstants.UnexpectedEquipmentManagerMessage, manager);
            return false;
        }

        // AssignCashier refuses a closed counter or one reserved by another, so both hindrances
        // are removed before it is called. The player thus goes before a cashier on the way.
        OpenCheckout();
        ClearReservation();
        if (!AssignCashier(counterManager.GetController()))
        {
            Log.Error(CashCounterConstants.FailedToAssignPlayerMessage);
            return false;
        }

        EventBus.Raise(CashCounterConstants.WasTakenByPlayerEvent, this);
        return true;
    }

    public bool HasFreeQueueSlot() => _data.CustomersInQueue.Count < _data.NavigationPoints.Count;

    public int GetFreeQueueSlotCount() => _data.NavigationPoints.Count - _data.CustomersInQueue.Count;

    public bool IsAcceptingCustomers() => !_data.IsCheckoutClosed && HasFreeQueueSlot();

    public bool TryJoinQueue(CustomerLogicComponent customer, out CashCounterQueuePosition? position)
    {
        // Only room is checked, not whether the checkout is open; IsAcceptingCustomers answers
        // both.
        if (!HasFreeQueueSlot())
        {
            position = null;
            return false;
        }

        _data.CustomersInQueue.Add(customer);
        // With two customers already queued, the new one gets slot 2. The check above guarantees
        // that this slot has a point.
        position = GetQueuePosition(_data.CustomersInQueue.Count - 1);
        return true;
    }

    /// <summary>The customer being served leaving with abort ends its service: nothing is booked.</summary>
    public void LeaveQueue(CustomerLogicComponent customer, bool abortServiceIfFirst)
    {
        var index = _data.CustomersInQueue.IndexOf(customer);
        if (index < 0)
        {
            return;
        }

        _data.CustomersInQueue.RemoveAt(index);
        // An aborted service is ended before the others move up, so the next customer gets slot 0
        // at a counter that is already idle.
        if (index == 0 && abortServiceIfFirst)
        {
            AbortCustomerService();
        }

        for (var i = 0; i < _data.CustomersInQueue.Count; i++)
        {
            if (GetQueuePosition(i) is { } position)
            {
                _data.CustomersInQueue[i].SetQueuePosition(position);
            }
        }
    }

    public CashCounterQueuePosition? GetQueuePosition(int slotIndex) =>
        TryGetQueuePoints(slotIndex, out var standPoint, out var lookPoint) ? new CashCounterQueuePosition(this, standPoint, lookPoint, slotIndex) : null;

    /// <summary>The slot's stand and look points without a new position record, for customers that check their slot every frame.</summary>
    public bool TryGetQueuePoints(int slotIndex, out Vector3 standPoint, out Vector3 lookPoint)
    {
        var points = _data.NavigationPoints;
        if (slotIndex < 0 || slotIndex >= points.Count)
        {
            standPoint = lookPoint = Vector3.Zero;
            return false;
        }

        standPoint = points[slotIndex].Position;
        // Customers look at the place ahead: slot 2 faces the point of slot 1, slot 0 the
        // cashier's place. Without a cashier point, slot 0 gets its own stand point to look at.
        lookPoint = slotIndex > 0 ? points[slotIndex - 1].Position : _data.CashierWorkPoint?.Position ?? standPoint;
        return true;
    }

    public IReadOnlyList<CustomerLogicComponent> GetCustomersInQueue() => _data.CustomersInQueue;

    public bool StartCustomerService(List<CustomerBasketItem> basket)
    {
        if (_data.CurrentState != CashCounterState.Idle)
        {
            return false;
        }

        _data.CurrentPendingPurchases.Clear();
        var goods = new Dictionary<ItemBase, int>();
        foreach (var line in basket)
        {
            // Cloned because ScanBeltGoods counts the amounts down, and the customer's own lines
            // are not to shrink with them.
            _data.CurrentPendingPurchases.Add(line.Clone());
            goods[line.Item] = line.Amount;
        }

        Belt.LayOutGoods(goods);
        SetReceiptTotal(0f);
        // Set after the goods and the zeroed receipt, so that listeners to Scanning find both
        // ready.
        SetState(CashCounterState.Scanning);
        SetPaperBagVisible(true);
        return true;
    }

    public void ScanBeltGoods(CashCounterBeltGoodsView view)
    {
        // The belt is the gate here instead of the state: a unit not lying on it, such as one
        // already scanned, changes nothing.
        if (!Belt.ScanGoods(view))
        {
            return;
        }

        var pending = _data.CurrentPendingPurchases;
        // The view still knows its item while it flies; it forgets it only on its return to the
        // pool.
        var scanned = view.GetItem();
        var index = -1;
        for (var i = 0; i < pending.Count && index < 0; i++)
        {
            if (pending[i].Item.IsSame(scanned))
            {
                index = i;
            }
        }

        if (index >= 0)
        {
            var line = pending[index];
            // The price is per unit and added at each scan: a line of 3 at 2.50 brings the total
            // to 2.50, 5.00 and 7.50, and the third scan drops the line.
            SetReceiptTotal(_data.CurrentPriceAmount + line.Price);
            line.Amount--;
            if (line.Amount <= 0)
            {
                // The last line fills the gap, which saves moving the rest; the order of the lines
                // has no meaning. If the finished line is itself the last, it is just removed.
                pending[index] = pending[^1];
                pending.RemoveAt(pending.Count - 1);
            }
        }

        var sounds = CashCounterConstants.GoodsRegisterSounds;
        PlayWorldSound(sounds[EngineRandom.Range(0, sounds.Length)]);
        if (pending.Count == 0)
        {
            StartPaymentProviding();
        }
    }

    /// <summary>Cash before the tutorial's card step, card through its card steps, afterwards mostly cash.</summary>
    public bool RequestPayment()
    {
        if (_data.CurrentState != CashCounterState.PaymentProviding)
        {
            return false;
        }

        var step = TutorialLevelLogicController.GetStep();
        // Step 794 pays cash, 795 to 814 by card, and from 815 on a random value below 0.75 means
        // cash.
        var cash = step < CashCounterConstants.FirstCardPaymentStep
            || (step > CashCounterConstants.LastCardPaymentStep && EngineRandom.Value < CashCounterConstants.CashPaymentChance);
        if (cash)
        {
            _data.CustomerPaymentValue = CustomerCashPaymentGenerator.Generate(_data.CurrentPriceAmount);
            SetState(CashCounterState.PaymentCash);
        }
        else
        {
            _data.CustomerPaymentValue = _data.CurrentPriceAmount;
            SetState(CashCounterState.PaymentCreditCard);
        }

        return true;
    }

    public bool AcceptCardPayment()
    {
        if (_data.CurrentState != CashCounterState.PaymentCreditCard)
        {
            return false;
        }

        // Booked before FinishCustomerService, which sets the payment back to 0. The Idle state it
        // leaves makes a second call fail, so a payment is booked once.
        PlayerBalanceManager.GetInstance().AddMoney(_data.CustomerPaymentValue, EconomyConstants.CustomerCheckoutCardReason);
        FinishCustomerService();
        return true;
    }

    /// <summary>The change is not checked here: the change dialog checks every entry, and a hired cashier gives exactly what is due.</summary>
    public bool AcceptCashPayment(float changeGiven)
    {
        if (_data.CurrentState != CashCounterState.PaymentCash)
        {
            return false;
        }

        // Income is what stays in the till: 20 paid with 7.50 handed back books 12.50, with 8
        // handed back only 12.
        PlayerBalanceManager.GetInstance().AddMoney((double)_data.CustomerPaymentValue - changeGiven, EconomyConstants.CustomerCheckoutCashReason);
        FinishCustomerService();
        return true;
    }

    public void SetPaperBagVisible(bool visible) => RaiseMessage(CashCounterConstants.PaperBagStateChangedMessage, visible);

    public CashCounterState GetState() => _data.CurrentState;

    public float GetReceiptTotal() => _data.CurrentPriceAmount;

    public float GetCustomerPaymentValue() => _data.CustomerPaymentValue;

    /// <summary>
    /// Of use only after RequestPayment has stored the payment: before that it is 0 less the
    /// receipt, so a total of 12.50 gives -12.50. For a card it is 0.
    /// </summary>
    public float GetChangeDue() => _data.CustomerPaymentValue - _data.CurrentPriceAmount;

    public Transform? GetPlayerSeatSpot() => _data.PlayerSeatSpot;

    /// <summary>
    /// Falls back to the counter's own position when the template sets no such point, as the two
    /// look points below do.
    /// </summary>
    public Vector3 GetCashierWorkPoint() => _data.CashierWorkPoint?.Position ?? Entity.CachedTransform.Position;

    public Vector3 GetCashierBeltLookPoint() => _data.CashierBeltLookPoint?.Position ?? Entity.CachedTransform.Position;

    public Vector3 GetCashierCustomerLookPoint() => _data.CashierCustomerLookPoint?.Position ?? Entity.CachedTransform.Position;

    public CashCounterBeltLogicComponent GetBelt() => Belt;

    /// <summary>Both at two decimals, halves to the even digit: below the due is short, above it by more than a tenth too much.</summary>
    public static CashChangeStatus CheckCashChange(float changeGiven, float changeDue)
    {
        // Rounding first keeps float noise out of the comparison: an entry of 7.50 must not count
        // as short because the due is held as 7.5000005.
        var given = Math.Round((double)changeGiven, 2, MidpointRounding.ToEven);
        var due = Math.Round((double)changeDue, 2, MidpointRounding.ToEven);
        if (given < due)
        {
            return CashChangeStatus.InvalidUnderpay;
        }

        // For 10 due, 9.99 is short, 10.50 passes and 11.50 is too much. With nothing due the
        // limit is 0, so a single cent is already too much.
        return given > due * CashCounterConstants.MAX_CASH_CHANGE_OVERPAY_COEFFICIENT ? CashChangeStatus.InvalidOverpay : CashChangeStatus.Valid;
    }

    /// <summary>The text read the US way, 0 when it holds no number, against the amount, both at two decimals.</summary>
    public static bool IsEnteredAmountEqual(string? text, float amount) =>
        Math.Abs(Math.Round((double)NumberFormatExtensions.ParseFloat(text), 2) - Math.Round((double)amount, 2)) < 0.001;

    private void OnPlayerStartInteraction(PlayerInteractionData interaction)
    {
        switch (interaction.LinkId)
        {
            case CashCounterConstants.MainDeskLinkId:
                TakeByPlayer();
                break;
            case CashCounterConstants.StateViewLinkId:
                ToggleCheckout();
                break;
        }
    }

    private void SetState(CashCounterState state)
    {
        // Stored first, since the lock is worked out from it and listeners may read it. Whether
        // the step from the old state is allowed is not checked here: that is the callers' part.
        _data.CurrentState = state;
        UpdateFurnitureLock();
        RaiseMessage(CashCounterConstants.StateChangedMessage, state);
    }

    private void SetReceiptTotal(float total)
    {
        _data.CurrentPriceAmount = total;
        RaiseMessage(CashCounterConstants.ReceiptChangedMessage, total);
    }

    // Movable and sellable only while idle and not worked.
    private void UpdateFurnitureLock()
    {
        // The result is pushed to the furniture, so a change to any of the three inputs must be
        // followed by a call. An open, worked counter is locked even while idle, and one closed in
        // mid-service stays locked until the service ends.
        var free = (_data.IsCheckoutClosed || _data.CurrentCashier is null) && _data.CurrentState == CashCounterState.Idle;
        _data.FurnitureLogicComponent?.SetPermissions(free, free);
    }

    private void StartPaymentProviding()
    {
        // With nobody left to pay, the service ends without income; the next one starts by zeroing
        // the total.
        if (_data.CustomersInQueue.Count > 0)
        {
            _data.CustomersInQueue[0].SetState(CustomerState.ServicePayment);
            SetState(CashCounterState.PaymentProviding);
        }
        else
        {
            SetState(CashCounterState.Idle);
        }
    }

    private void FinishCustomerService()
    {
        // The customer is only told here and stays in slot 0 until LeaveQueue is called.
        if (_data.CustomersInQueue.Count > 0)
        {
            _data.CustomersInQueue[0].SetState(CustomerState.ServiceFinished);
        }

        LocationLevelManager.GetCurrent()?.GetController<ShopLevelLogicController>()?.GetExperienceController()?.AddExperience(CashCounterConstants.SHOP_EXP_REWARD_FOR_CUSTOMER_SERVICE_FINISH);
        EventBus.Raise(CashCounterConstants.CustomerServiceFinishedEvent);
        PlayWorldSound(CashCounterConstants.CashRegisterAcceptSound);
        SetReceiptTotal(0f);
        _data.CustomerPaymentValue = 0f;
        Belt.Clear();
        // Idle comes last: StartCustomerService is refused until then, so clearing the belt and
        // the receipt cannot wipe what the next customer brings.
        SetState(CashCounterState.Idle);
    }

    private void AbortCustomerService()
    {
        // Lines not yet scanned are dropped here; FinishCustomerService has no need to, as payment
        // starts only once the list is empty.
        _data.CurrentPendingPurchases.Clear();
        Belt.Clear();
        SetReceiptTotal(0f);
        _data.CustomerPaymentValue = 0f;
        SetState(CashCounterState.Idle);
    }

    private void PlayWorldSound(string sound) =>
        GameManager.GetInstance().GetSoundManager().PlaySoundAt(SoundSource3DType.WorldGameFx, sound, Entity.CachedTransform.Position, loop: false);
}
