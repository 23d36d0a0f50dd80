/*
 * Runs one cashier's service as a small tree of its own, ticked from the outer tree through
 * Update. Each pass goes through idle, scanning and payment, and each of these sets a look target,
 * turns the cashier and then polls the counter's state until it changes. The counter decides when
 * a phase is over; this code only reacts, scanning goods and accepting payments when the cashier's
 * work timer allows. The steps look the counter up anew and fail once it is gone.
 */
using CoreScripts.Ai.BehaviorTree;
using CoreScripts.Ai.BehaviorTree.Nodes;
using CoreScripts.SoundManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.CashCounterManagement;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.CashierStaffManagement;

/// <summary>
/// Working the counter, customer after customer: the cashier faces the customers until a service starts,
/// turns to the belt and scans a unit every two seconds, then faces the customer and takes the payment a
/// second after its last scan, giving exact change. It ends when the cashier loses its counter.
/// </summary>
public sealed class CashierWorkingState(CashierStaffBehaviourLogicComponent owner) : CashierStaffBehaviourState(owner)
{
    private IBehaviourTreeNode _root = null!;

    public override BehaviourTreeStatus Update(float deltaTime) => _root.Tick(deltaTime);

    protected override void OnInitialize()
    {
        // RotateState is taken from the shared data here, so it must have been created before this
        // state is initialized. The same object serves all three turns, each with the look target
        // set just before it.
        var data = SharedData;
        _root = new SequenceNode(
            "working_root",
            new RepeatUntilFailNode(
                "working_loop",
                new SequenceNode(
                    "working",
                    new TimedActionNode("working_enter", () => Counter is not null ? BehaviourTreeStatus.Success : BehaviourTreeStatus.Failure),
                    new SequenceNode(
                        "working_regular",
                        new SequenceNode(
                            "idle",
                            new TimedActionNode("idle_init", IdleInit),
                            new ActionStateNode<CashierStaffBehaviourDataComponent>("idle_look", data.RotateState),
                            new TimedActionNode("idle_work", IdleWork)),
                        new SequenceNode(
                            "scan_goods",
                            new TimedActionNode("scan_init", ScanInit),
                            new ActionStateNode<CashierStaffBehaviourDataComponent>("scan_goods_look", data.RotateState),
                            new TimedActionNode("scan_work", ScanWork)),
                        new SequenceNode(
                            "payment",
                            new TimedActionNode("payment_init", PaymentInit),
                            new ActionStateNode<CashierStaffBehaviourDataComponent>("payment_look", data.RotateState),
                            new TimedActionNode("payment_work", PaymentWork))))));
    }

    private CashCounterLogicComponent? Counter => Cashier.GetAssignedCashCounter();

    private BehaviourTreeStatus IdleInit()
    {
        if (Counter is not { } counter)
        {
            return BehaviourTreeStatus.Failure;
        }

        Board.Set(CashierBlackboardKeys.LookTarget, counter.GetCashierCustomerLookPoint());
        return BehaviourTreeStatus.Success;
    }

    /// <summary>
    /// Waits while the counter is idle; any other state means a service has begun and lets the pass
    /// go on to scanning.
    /// </summary>
    private BehaviourTreeStatus IdleWork() => Counter switch
    {
        null => BehaviourTreeStatus.Failure,
        { } counter when counter.GetState() == CashCounterState.Idle => BehaviourTreeStatus.Running,
        _ => BehaviourTreeStatus.Success,
    };

    private BehaviourTreeStatus ScanInit()
    {
        if (Counter is not { } counter)
        {
            return BehaviourTreeStatus.Failure;
        }

        GameManager.GetInstance().GetSoundManager().PlaySoundAt(SoundSource3DType.WorldGameFx, CashierStaffConstants.CalculationSound, counter.GetCashierWorkPoint(), loop: false);
        Board.Set(CashierBlackboardKeys.LookTarget, counter.GetCashierBeltLookPoint());
        return BehaviourTreeStatus.Success;
    }

    private BehaviourTreeStatus ScanWork()
    {
        if (Counter is not { } counter)
        {
            return BehaviourTreeStatus.Failure;
        }

        // A payment state means the goods are done and payment may begin. Idle at this point means
        // the service ended without reaching payment, so the step fails instead of going on to it.
        switch (counter.GetState())
        {
            case CashCounterState.PaymentProviding or CashCounterState.PaymentCash or CashCounterState.PaymentCreditCard:
                return BehaviourTreeStatus.Success;
            case CashCounterState.Idle:
                return BehaviourTreeStatus.Failure;
        }

        // The timer must pass the interval, so at exactly 2 seconds the cashier still waits. It
        // also ran during the idle wait: after 10 idle seconds the first unit is scanned as soon
        // as the turn is done.
        if (Cashier.GetWorkTime() <= CashierStaffConstants.ScanInterval)
        {
            return BehaviourTreeStatus.Running;
        }

        var goods = counter.GetBelt().GetSpawnedGoods();
        // With an empty belt the timer is left running, so a unit that arrives late is scanned on
        // the next tick. After a scan the reset starts both the wait for the next unit and the
        // payment delay.
        if (goods.Count > 0)
        {
            counter.ScanBeltGoods(goods[0].View);
            Cashier.Entity.RaiseMessage(CashierStaffConstants.GoodsTakenFromBeltMessage);
            Cashier.ResetWorkTime();
        }

        return BehaviourTreeStatus.Running;
    }

    private BehaviourTreeStatus PaymentInit()
    {
        if (Counter is not { } counter)
        {
            return BehaviourTreeStatus.Failure;
        }

        Board.Set(CashierBlackboardKeys.LookTarget, counter.GetCashierCustomerLookPoint());
        return BehaviourTreeStatus.Success;
    }

    private BehaviourTreeStatus PaymentWork()
    {
        if (Counter is not { } counter)
        {
            return BehaviourTreeStatus.Failure;
        }

        var state = counter.GetState();
        switch (state)
        {
            // Idle after payment means the service is complete, and the pass succeeds so that the
            // next one can begin. A counter back in Scanning fails the step.
            case CashCounterState.Idle:
                return BehaviourTreeStatus.Success;
            case CashCounterState.Scanning:
                return BehaviourTreeStatus.Failure;
        }

        if (Cashier.GetWorkTime() <= CashierStaffConstants.PaymentDelay)
        {
            return BehaviourTreeStatus.Running;
        }

        if (state == CashCounterState.PaymentCreditCard)
        {
            counter.AcceptCardPayment();
        }
        else if (state == CashCounterState.PaymentCash)
        {
            // The cashier hands over exactly the change the counter says is due, so it makes no
            // mistakes in counting.
            counter.AcceptCashPayment(counter.GetChangeDue());
        }

        // The reset also happens while the customer is still getting the payment ready. If it
        // falls 1.1 seconds after the last scan and the cash comes 0.4 seconds later, the cashier
        // takes it once the timer passes 1 again, about 0.6 seconds after the cash appeared. It
        // also spaces out repeated attempts to accept.
        Cashier.ResetWorkTime();
        return BehaviourTreeStatus.Running;
    }
}
