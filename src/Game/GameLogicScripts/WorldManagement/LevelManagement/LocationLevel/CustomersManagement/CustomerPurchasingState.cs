/*
 * Runs paying as a small tree of its own, built once in OnInitialize and ticked by Update. Each
 * pass of its loop first asks PurchasingEnter whether paying is over, and only if not runs the
 * sequence of steps from CustomerPurchasingActions. The steps and this class share the blackboard,
 * where GetCounter looks up the joined counter. Paying thus ends by PurchasingEnter's verdict, not
 * by the sequence reaching its last step.
 */
using CoreScripts.Ai.BehaviorTree;
using CoreScripts.Ai.BehaviorTree.Nodes;
using CoreScripts.EntitySystem;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.CashCounterManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.Notifications;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.CustomersManagement;

/// <summary>
/// The customer paying: it joins a counter's queue, moves up it, puts its basket on the belt, waits for the
/// scan and pays, takes its products and leaves the queue; out of patience it leaves with a complaint.
/// </summary>
public sealed class CustomerPurchasingState(CustomerBehaviourLogicComponent owner) : CustomerBehaviourState(owner)
{
    /// <summary>
    /// Null until OnInitialize has run, so Update must not be called before it.
    /// </summary>
    private IBehaviourTreeNode _root = null!;

    public override BehaviourTreeStatus Update(float deltaTime) => _root.Tick(deltaTime);

    /// <summary>The counter whose queue the customer joined while it is alive; a counter gone counts as none.</summary>
    public CashCounterLogicComponent? GetCounter()
    {
        // The board may still hold a counter that has been destroyed, so steps ask here again each
        // time instead of keeping a reference.
        var counter = Board.Get<CashCounterLogicComponent?>(CustomersConstants.CashCounterKey, null);
        return EntityComponentChecks.IsAlive(counter) ? counter : null;
    }

    /// <summary>
    /// Does nothing without a living counter. LeaveShop passes false after a finished service,
    /// PurchasingEnter true when patience ran out.
    /// </summary>
    public void LeaveCounter(bool abort)
    {
        if (GetCounter() is { } counter)
        {
            counter.LeaveQueue(Customer, abort);
            counter.SetPaperBagVisible(false);
        }
    }

    protected override void OnInitialize()
    {
        // The actions come first because the nodes take their methods, and get the finished
        // sequence back for restarts. Inside it, the move selector reaches the error step only if
        // the walk cannot start; otherwise the tracker follows the walk, and the customer turns
        // before it waits in the queue.
        var actions = new CustomerPurchasingActions(this);
        var data = SharedData;
        actions.Sequence = new SequenceNode(
            "purchasing_regular",
            new TimedActionNode("purchasing_regular_set_target", actions.SetTarget),
            new SelectorNode(
                "purchasing_regular_move_selector",
                new ActionStateNode<CustomerBehaviourDataComponent>("purchasing_regular_move_init", data.MoveInitState),
                new TimedActionNode("purchasing_regular_move_error", actions.MoveError)),
            new ActionStateNode<CustomerBehaviourDataComponent>("purchasing_regular_move", data.MoveTrackerState),
            new ActionStateNode<CustomerBehaviourDataComponent>("purchasing_regular_look", data.RotateState),
            new TimedActionNode("purchasing_regular_wait_queue", actions.WaitQueue),
            new TimedActionNode("purchasing_regular_place_basket", actions.PlaceBasket),
            new TimedActionNode("purchasing_regular_wait_scan", actions.WaitScan),
            new TimedActionNode("purchasing_regular_start_payment", actions.StartPayment),
            new TimedActionNode("purchasing_regular_wait_payment", actions.WaitPayment),
            new TimedActionNode("purchasing_regular_service_finished", actions.ServiceFinished),
            new WaitNode("purchasing_regular_take_products", CustomersConstants.TakeProductsWait),
            new TimedActionNode("purchasing_regular_leave_shop", actions.LeaveShop));
        // The wrapper turns even a completed sequence into a failure, so the loop goes round once
        // more and PurchasingEnter confirms the end. After a full service it finds ServiceFinished
        // and succeeds; after a failed step with goods and patience left, the steps are tried
        // again.
        _root = new SequenceNode(
            "purchasing_root",
            new RepeatUntilSuccessNode(
                "purchasing_loop",
                new SelectorNode(
                    "purchasing",
                    new TimedActionNode("purchasing_enter", PurchasingEnter),
                    new AlwaysFailNode(
                        "purchasing_regular_or_roam",
                        new SelectorNode("purchasing_regular_or_roam", actions.Sequence, new SequenceNode("purchasing_roam", new TimedActionNode("purchasing_roam_init", static () => BehaviourTreeStatus.Failure)))))));
    }

    // Whether paying is over: paid, nothing to pay for, or out of patience, leaving the queue with a complaint.
    private BehaviourTreeStatus PurchasingEnter()
    {
        var customer = Customer;
        // Checked before patience, so a customer whose service is finished is not made to
        // complain.
        if (customer.GetState() == CustomerState.ServiceFinished)
        {
            return BehaviourTreeStatus.Success;
        }

        if (!customer.IsPatienceExhausted())
        {
            // Failure here means paying is not over, and lets the selector move on to the steps.
            // An empty basket ends paying, which also covers a basket already handed over when a
            // later step fails.
            return customer.GetBasket().Count > 0 ? BehaviourTreeStatus.Failure : BehaviourTreeStatus.Success;
        }

        // Leaving as aborted takes the customer out of the queue; Success then ends the loop, with
        // the complaint kept as a flag on the behaviour.
        LeaveCounter(abort: true);
        Owner.SetFlag(CustomersConstants.BadServiceKey, true);
        Notifications.ShowLocalized(CustomersConstants.TiredToWaitServiceKey, NotificationStatus.Warning);
        return BehaviourTreeStatus.Success;
    }
}
