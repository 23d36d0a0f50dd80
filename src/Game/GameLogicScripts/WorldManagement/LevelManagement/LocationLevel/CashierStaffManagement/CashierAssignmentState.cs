/*
 * Runs a behaviour tree, built in OnInitialize and ticked by Update, until the cashier has a
 * counter. Each pass first checks for an assigned counter, then tries the regular branch (choose,
 * walk, check the spot, turn, assign) and, if that fails, the roaming branch. The steps hand the
 * counter and the walk's destination to each other through the blackboard, while flags in the
 * shared data keep repeated passes from repeating a warning.
 */
using CoreScripts.Ai.BehaviorTree;
using CoreScripts.Ai.BehaviorTree.Nodes;
using CoreScripts.EntitySystem;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.CashCounterManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.LocationLevelManagers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.Notifications;
using Notices = GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.Notifications.Notifications;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.CashierStaffManagement;

/// <summary>
/// Finding a counter: the cashier reserves a free open one, walks to its work point and takes it; with none
/// to be had or reached it warns once, walks to a rest point, waits and tries again.
/// </summary>
public sealed class CashierAssignmentState(CashierStaffBehaviourLogicComponent owner) : CashierStaffBehaviourState(owner)
{
    private IBehaviourTreeNode _root = null!;
    /// <summary>
    /// Kept apart from the root so that ValidateCashierSpot can restart this branch alone.
    /// </summary>
    private SequenceNode _regular = null!;

    public override BehaviourTreeStatus Update(float deltaTime) => _root.Tick(deltaTime);

    protected override void OnInitialize()
    {
        var data = SharedData;
        // The order matters: the init state starts the walk that the tracker follows, and the spot
        // is checked before turning and assigning. When no path is found, the selector falls
        // through to MoveError, which also fails, so the whole branch ends there and roaming takes
        // over.
        _regular = new SequenceNode(
            "assignment_regular",
            new TimedActionNode("assignment_regular_set_target", SetRegularTarget),
            new SelectorNode(
                "assignment_regular_move_selector",
                new ActionStateNode<CashierStaffBehaviourDataComponent>("assignment_regular_move_init", data.MoveInitState),
                new TimedActionNode("assignment_regular_move_error", MoveError)),
            new ActionStateNode<CashierStaffBehaviourDataComponent>("assignment_regular_move", data.MoveTrackerState),
            new TimedActionNode("assignment_validate_cashier_spot", ValidateCashierSpot),
            new ActionStateNode<CashierStaffBehaviourDataComponent>("assignment_regular_look", data.RotateState),
            new TimedActionNode("assignment_regular", Assign));
        // AlwaysFailNode makes a finished attempt count as failed, whether it assigned a counter
        // or only rested. The loop therefore runs again, and its only way out is the first check,
        // which succeeds once the cashier really has a counter.
        _root = new SequenceNode(
            "assignment_root",
            new RepeatUntilSuccessNode(
                "assignment_loop",
                new SelectorNode(
                    "assignment",
                    new TimedActionNode("assignment_enter", () => Cashier.GetAssignedCashCounter() is not null ? BehaviourTreeStatus.Success : BehaviourTreeStatus.Failure),
                    new AlwaysFailNode(
                        "assignment_regular_or_roam",
                        new SelectorNode(
                            "assignment_regular_or_roam",
                            _regular,
                            new SequenceNode(
                                "assignment_roam",
                                new TimedActionNode("assignment_roam_set_target", Roam),
                                new TimedActionNode("assignment_roam_moveto_rest", MoveToRest),
                                new ActionStateNode<CashierStaffBehaviourDataComponent>("assignment_roam_moveto_rest", data.MoveState),
                                new WaitNode("assignment_roam_wait", CashierStaffConstants.RoamingWait)))))));
    }

    /// <summary>
    /// The blackboard can still hold a counter whose entity is gone, so such a counter is reported
    /// as null.
    /// </summary>
    private CashCounterLogicComponent? TargetCounter
    {
        get
        {
            var counter = Board.Get<CashCounterLogicComponent?>(CashierBlackboardKeys.CashCounter, null);
            return EntityComponentChecks.IsAlive(counter) ? counter : null;
        }
    }

    private BehaviourTreeStatus SetRegularTarget()
    {
        var data = SharedData;
        // A counter already on the board is kept instead of drawing another; this is the path
        // taken after ValidateCashierSpot restarts the branch.
        if (Board.Has(CashierBlackboardKeys.CashCounter))
        {
            data.IsCashCounterNotFoundReported = false;
            return BehaviourTreeStatus.Success;
        }

        // A missing level or controller gives null too and is treated like having no free counter.
        var counter = LocationLevelManager.GetCurrent()?.GetController<CashCountersLevelLogicController>()?.GetRandomFreeCounterForCashier();
        if (counter is null)
        {
            // The loop comes back here after each rest, so the flag holds the warning back until a
            // counter has been found.
            if (!data.IsCashCounterNotFoundReported)
            {
                Notices.ShowLocalized(CashierStaffConstants.FailedToFindWorkplaceKey, NotificationStatus.Warning);
                data.IsCashCounterNotFoundReported = true;
            }

            return BehaviourTreeStatus.Failure;
        }

        if (counter.TryReserve(Cashier))
        {
            data.ReservedCashCounter = counter;
        }

        SetTarget(counter);
        data.IsCashCounterNotFoundReported = false;
        return BehaviourTreeStatus.Success;
    }

    /// <summary>
    /// Sets both keys together because the move-init state takes the move target off the board; a
    /// second walk to the same counter needs it set again.
    /// </summary>
    private void SetTarget(CashCounterLogicComponent counter)
    {
        Board.Set(CashierBlackboardKeys.CashCounter, counter);
        Board.Set(CashierBlackboardKeys.MoveTarget, counter.GetCashierWorkPoint());
    }

    private BehaviourTreeStatus MoveError()
    {
        // Warns once for a run of unreachable counters; ValidateCashierSpot clears the flag when a
        // walk has been completed.
        if (!SharedData.IsTargetNotReachedReported)
        {
            Notices.ShowLocalized(CashierStaffConstants.FailedToReachCashCounterKey, NotificationStatus.Warning);
            SharedData.IsTargetNotReachedReported = true;
        }

        Owner.ClearTarget();
        return BehaviourTreeStatus.Failure;
    }

    private BehaviourTreeStatus ValidateCashierSpot()
    {
        SharedData.IsTargetNotReachedReported = false;
        if (TargetCounter is not { } counter)
        {
            return BehaviourTreeStatus.Failure;
        }

        if (Agent.IsNear(counter.GetCashierWorkPoint()))
        {
            return BehaviourTreeStatus.Success;
        }

        // Not there yet (the walk stopped short): walk again from the first step.
        SetTarget(counter);
        // Running keeps the tree in this branch, so the next tick starts at SetRegularTarget,
        // which finds the counter just set and walks to it again.
        _regular.ResetState();
        return BehaviourTreeStatus.Running;
    }

    private BehaviourTreeStatus Assign()
    {
        // The counter may have vanished or may refuse the cashier by now; either way the attempt
        // fails and the cashier goes to rest.
        if (TargetCounter is not { } counter || !counter.AssignCashier(Cashier))
        {
            return BehaviourTreeStatus.Failure;
        }

        // Being near was enough to get here, so this puts the cashier exactly on the work point.
        Cashier.PlaceAt(counter.GetCashierWorkPoint());
        Owner.ClearTarget();
        return BehaviourTreeStatus.Success;
    }

    private BehaviourTreeStatus Roam()
    {
        // MoveError clears the target itself, but a failed ValidateCashierSpot or Assign does not,
        // so it is cleared here before resting.
        Owner.ClearTarget();
        return BehaviourTreeStatus.Success;
    }

    private BehaviourTreeStatus MoveToRest()
    {
        // Must come before MoveState, which succeeds without walking when no move target is set.
        Board.Set(CashierBlackboardKeys.MoveTarget, Owner.GetRestPoint());
        return BehaviourTreeStatus.Success;
    }
}
