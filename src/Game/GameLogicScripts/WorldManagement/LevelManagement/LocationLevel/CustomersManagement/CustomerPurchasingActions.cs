/*
 * Holds the single steps that CustomerPurchasingState strings into its paying sequence. They share
 * the behaviour data's blackboard, which keeps the joined counter, the slot the customer is
 * heading for and the slot now open to it. A step that fails ends the pass, and the state's loop
 * then decides whether to try again or leave. Resetting the sequence and returning Running instead
 * sends the customer back to the first step without losing its place in the queue.
 */
using CoreScripts.Ai.BehaviorTree;
using CoreScripts.Ai.BehaviorTree.Nodes;
using CoreScripts.DataManagement.GameUtilitiesManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.Notifications;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.CustomersManagement;

/// <summary>The steps at the counter: join a queue, walk to the slot and move up, hand over the basket, wait for the scan, pay and leave.</summary>
public sealed class CustomerPurchasingActions(CustomerPurchasingState state)
{
    /// <summary>
    /// Set by CustomerPurchasingState once the sequence is built, as its nodes need this object's
    /// methods first; WaitQueue restarts the steps through it.
    /// </summary>
    public SequenceNode Sequence { get; set; } = null!;

    private CustomerBehaviourDataComponent Data => state.SharedData;

    private CustomerLogicComponent Customer => Data.CustomerLogic;

    /// <summary>Without a counter taking customers the customer stands where it is and tries again on the next pass.</summary>
    public BehaviourTreeStatus SetTarget()
    {
        // The sequence starts over here after each move up the queue, so a customer already in one
        // must not join again.
        if (state.GetCounter() is not null)
        {
            return BehaviourTreeStatus.Success;
        }

        if (Data.CustomersLevelController?.ChooseCashCounter() is not { } counter || !counter.TryJoinQueue(Customer, out var position) || position is null)
        {
            return BehaviourTreeStatus.Failure;
        }

        state.Owner.ApplyQueuePosition(position);
        var board = Data.BlackBoard;
        // Both indexes start equal, so WaitQueue sees a better slot only when the counter gives
        // one later.
        board.Set(CustomersConstants.QueueIndexCurrentKey, board.Get(CustomersConstants.QueueIndexAvailableKey, 0));
        return BehaviourTreeStatus.Success;
    }

    /// <summary>
    /// Reached when the walk cannot start. With patience gone, the loop's next pass leaves the
    /// queue with a complaint instead of trying the same walk again.
    /// </summary>
    public BehaviourTreeStatus MoveError()
    {
        Notifications.ShowLocalized(CustomersConstants.FailedToReachCashCounterKey, NotificationStatus.Warning);
        Customer.ExhaustPatience();
        return BehaviourTreeStatus.Failure;
    }

    /// <summary>Waits in its slot; a better slot given meanwhile is walked to, and a customer off its slot walks back to it.</summary>
    public BehaviourTreeStatus WaitQueue()
    {
        var customer = Customer;
        if (customer.IsPatienceExhausted() || state.GetCounter() is not { } counter)
        {
            return BehaviourTreeStatus.Failure;
        }

        var board = Data.BlackBoard;
        var slot = board.Get(CustomersConstants.QueueIndexCurrentKey, 0);
        if (!counter.TryGetQueuePoints(slot, out var standPoint, out var lookPoint))
        {
            return BehaviourTreeStatus.Failure;
        }

        var agent = Data.NavMeshAgentLogicComponent;
        if (agent.IsNear(standPoint))
        {
            // Slot 0 is the head of the queue, and the only one from which the sequence goes on to
            // the basket.
            if (slot == 0)
            {
                agent.TurnToward(lookPoint, CustomersConstants.FaceCounterTurnStep);
                return BehaviourTreeStatus.Success;
            }

            var available = board.Get(CustomersConstants.QueueIndexAvailableKey, 0);
            if (slot == available)
            {
                return BehaviourTreeStatus.Running;
            }

            // In slot 2 with slot 1 open, the current index becomes 1, patience is topped up and
            // the steps start over, now walking to the new slot.
            board.Set(CustomersConstants.QueueIndexCurrentKey, available);
            customer.RaisePatienceToFraction(CustomersConstants.QueueStepPatienceFraction);
            Sequence.ResetState();
            return BehaviourTreeStatus.Running;
        }

        // The slot's position is applied afresh before the restart, so the new walk heads for
        // where the slot is now.
        if (counter.GetQueuePosition(slot) is { } position)
        {
            state.Owner.ApplyQueuePosition(position);
        }

        Sequence.ResetState();
        return BehaviourTreeStatus.Running;
    }

    public BehaviourTreeStatus PlaceBasket()
    {
        if (state.GetCounter() is not { } counter)
        {
            return BehaviourTreeStatus.Failure;
        }

        var customer = Customer;
        // The hand-over comes before the clear, since GetBasket returns the live list. Patience is
        // then refilled for the wait on the scan.
        counter.StartCustomerService(customer.GetBasket());
        customer.ClearBasket();
        customer.ResetPatience();
        // The greeting is said only when a cashier is there to hear it.
        if (counter.GetCurrentCashier() is not null)
        {
            customer.RaiseMessage(CustomersConstants.CustomerGreeting);
        }

        EventBus.Raise(CustomersConstants.CustomerPlacedBasketOnBeltEvent, customer);
        return BehaviourTreeStatus.Success;
    }

    public BehaviourTreeStatus WaitScan() => WaitForState(CustomerState.ServicePayment);

    /// <summary>
    /// Asks the counter for payment and refills patience, so time spent on the scan does not
    /// shorten the wait for payment.
    /// </summary>
    public BehaviourTreeStatus StartPayment()
    {
        if (state.GetCounter() is not { } counter)
        {
            return BehaviourTreeStatus.Failure;
        }

        counter.RequestPayment();
        EventBus.Raise(CustomersConstants.CustomerStartedPaymentEvent, Customer);
        Customer.ResetPatience();
        return BehaviourTreeStatus.Success;
    }

    public BehaviourTreeStatus WaitPayment() => WaitForState(CustomerState.ServiceFinished);

    public BehaviourTreeStatus ServiceFinished()
    {
        Customer.RaiseMessage(CustomersConstants.CustomerParting);
        return BehaviourTreeStatus.Success;
    }

    public BehaviourTreeStatus LeaveShop()
    {
        state.LeaveCounter(abort: false);
        return BehaviourTreeStatus.Success;
    }

    /// <summary>
    /// Polls the state written through SetState, which these steps do not change themselves.
    /// Failing on exhausted patience brings the loop back to PurchasingEnter, which ends the visit
    /// to the counter.
    /// </summary>
    private BehaviourTreeStatus WaitForState(CustomerState wanted)
    {
        if (Customer.IsPatienceExhausted())
        {
            return BehaviourTreeStatus.Failure;
        }

        return Customer.GetState() == wanted ? BehaviourTreeStatus.Success : BehaviourTreeStatus.Running;
    }
}
