/*
 * Drives a hired cashier through a behaviour tree that is built once its sibling components are
 * known. OnInitialize fetches the data component, OnRestore fills it with the parts, states and
 * tree, and StartBehaviour then registers the component for ticks, so restoring must come before
 * starting. Each tick goes straight to the tree, whose steps pass walk targets and the chosen
 * counter through the blackboard and record progress as the cashier's state. StopBehaviour ends
 * the ticking and gives up a counter that was reserved but not yet taken.
 */
using System.Numerics;
using CoreScripts.Ai.BehaviorTree;
using CoreScripts.Ai.BehaviorTree.Nodes;
using CoreScripts.EntitySystem;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.CashCounterManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.CustomersManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.LocationLevelManagers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.NavMeshAgentControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.SceneSetupManagement;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.CashierStaffManagement;

/// <summary>
/// A cashier's mind: a behaviour tree that walks it into the shop, lets it find and take a free counter and
/// work it, and when it loses the counter walks it to a rest point to start over. It thinks only while it
/// works (from the hiring's start to its stop).
/// </summary>
public sealed class CashierStaffBehaviourLogicComponent : EntityLogicComponent, ITickable
{
    private CashierStaffBehaviourDataComponent _data = null!;
    private bool _working;

    public CashierStaffBehaviourDataComponent Data => _data;

    public override void OnInitialize() =>
        _data = Entity.GetDataComponent<CashierStaffBehaviourDataComponent>()
            ?? throw new InvalidOperationException($"{Entity.Name} has no {nameof(CashierStaffBehaviourDataComponent)}.");

    /// <summary>
    /// Both sibling components are required and throw when missing, while the customers controller
    /// may stay null and only costs GetRestPoint one of its fallbacks. The states must exist before
    /// the tree is built, because the tree's nodes take the state objects themselves.
    /// </summary>
    public override void OnRestore()
    {
        _data.NavMeshAgentLogicComponent = Entity.GetLogicComponent<NavMeshAgentLogicComponent>()
            ?? throw new InvalidOperationException($"{Entity.Name} has no {nameof(NavMeshAgentLogicComponent)}.");
        _data.CashierStaffLogic = Entity.GetLogicComponent<CashierStaffLogicComponent>()
            ?? throw new InvalidOperationException($"{Entity.Name} has no {nameof(CashierStaffLogicComponent)}.");
        _data.CustomersLevelLogicComponent = LocationLevelManager.GetCurrent()?.GetController<CustomersLevelLogicController>();
        CreateStates();
        BuildBehaviourTree();
        _data.CashierStaffLogic.SetState(CashierStaffState.Spawned);
    }

    public override void OnDestroyEntity(ReasonOfDestroy reason) => StopBehaviour();

    public void Tick(float delta) => _data.BehaviourTree.Tick(delta);

    public bool IsWorking() => _working;

    public void StartBehaviour()
    {
        // The flag keeps registration and removal in pairs, so a repeated start does not register
        // the component for ticks twice.
        if (!_working)
        {
            _working = true;
            Entity.AddTickable(this);
        }
    }

    /// <summary>A reservation on the way is given up, so the counter is free for others.</summary>
    public void StopBehaviour()
    {
        // Runs even when the cashier is not working, so a leftover reservation is dropped in that
        // case too. The tree and the cashier's state are not reset here: a later StartBehaviour
        // ticks the same tree again.
        ClearTarget();
        if (_working)
        {
            _working = false;
            Entity.RemoveTickable(this);
        }
    }

    /// <summary>Gives up the counter the cashier was heading for.</summary>
    public void ClearTarget()
    {
        if (_data.ReservedCashCounter is { } reserved)
        {
            // The counter may have been removed while the cashier was on its way; then there is
            // nothing to cancel and only the reference is dropped.
            if (EntityComponentChecks.IsAlive(reserved))
            {
                reserved.CancelReservation(_data.CashierStaffLogic);
            }

            _data.ReservedCashCounter = null;
        }

        // Done even without a reservation, so that no later step reads a counter the cashier no
        // longer holds.
        _data.BlackBoard.Remove(CashierBlackboardKeys.CashCounter);
    }

    /// <summary>A rest point of the scene, or the storage entry when the scene has none; asked anew each time.</summary>
    public Vector3 GetRestPoint()
    {
        var marker = LocationLevelManager.GetCurrent()?.GetController<SceneSetupLevelLogicController>()?.GetRandomMarker(SceneSetupMarkerType.StaffRestPoint);
        // The last fallback is the cashier's own position, so a walk still gets a target when
        // neither a marker nor a storage entry is to be had.
        return marker?.Position ?? _data.CustomersLevelLogicComponent?.GetStorageEnterPoint() ?? Entity.CachedTransform.Position;
    }

    /// <summary>
    /// All states are created before the first is initialized, because initializing can read a
    /// sibling: the working state puts RotateState into its own tree and would otherwise take a
    /// null.
    /// </summary>
    private void CreateStates()
    {
        _data.MoveState = new CashierMoveState(this);
        _data.MoveInitState = new CashierMoveInitState(this);
        _data.MoveTrackerState = new CashierMoveTrackerState(this);
        _data.RotateState = new CashierRotateState(this);
        _data.WorkingStartState = new CashierWorkingStartState(this);
        _data.WorkingState = new CashierWorkingState(this);
        _data.AssignmentState = new CashierAssignmentState(this);

        _data.MoveState.Initialize(_data);
        _data.MoveInitState.Initialize(_data);
        _data.MoveTrackerState.Initialize(_data);
        _data.RotateState.Initialize(_data);
        _data.WorkingStartState.Initialize(_data);
        _data.WorkingState.Initialize(_data);
        _data.AssignmentState.Initialize(_data);
    }

    // Whatever happens inside, "main" ends in success and the cashier walks to a rest point, then starts over.
    private void BuildBehaviourTree()
    {
        // The walk in is skipped only while the state is MoveToShopFinished. Since a round closes
        // by setting MoveToHome, the next round finds the condition false and walks to a rest
        // point again before it looks for a counter.
        var main = new SequenceNode(
            "main",
            new SelectorNode(
                "move_to_shop_enter",
                new ConditionNode("_haveBeenShopReached", () => _data.CashierStaffLogic.GetState() == CashierStaffState.MoveToShopFinished),
                new SequenceNode(
                    "move_to_shop",
                    new TimedActionNode("move_to_shop_init", () => SetOffToRestPoint(CashierStaffState.MoveToShop)),
                    new ActionStateNode<CashierStaffBehaviourDataComponent>("move_to_shop_walking", _data.MoveState),
                    new TimedActionNode("move_to_shop_finished", MoveToShopFinished))),
            new ActionStateNode<CashierStaffBehaviourDataComponent>("assignment", _data.AssignmentState),
            new ActionStateNode<CashierStaffBehaviourDataComponent>("working_start", _data.WorkingStartState),
            new ActionStateNode<CashierStaffBehaviourDataComponent>("working", _data.WorkingState));
        _data.BehaviourTree.AddNode(new SequenceNode(
            "root",
            new AlwaysSucceedNode("_setSuccess", main),
            new SequenceNode(
                "move_to_home",
                new TimedActionNode("move_to_home_init", () => SetOffToRestPoint(CashierStaffState.MoveToHome)),
                new ActionStateNode<CashierStaffBehaviourDataComponent>("move_to_home_walking", _data.MoveState))));
    }

    /// <summary>
    /// Serves both walks, which differ only in the state they set. The target must be on the
    /// blackboard before the walking node after it starts.
    /// </summary>
    private BehaviourTreeStatus SetOffToRestPoint(CashierStaffState state)
    {
        _data.CashierStaffLogic.SetState(state);
        _data.BlackBoard.Set(CashierBlackboardKeys.MoveTarget, GetRestPoint());
        return BehaviourTreeStatus.Success;
    }

    private BehaviourTreeStatus MoveToShopFinished()
    {
        _data.CashierStaffLogic.SetState(CashierStaffState.MoveToShopFinished);
        return BehaviourTreeStatus.Success;
    }
}
