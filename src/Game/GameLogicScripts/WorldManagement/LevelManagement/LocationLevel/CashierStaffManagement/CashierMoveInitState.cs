using System.Numerics;
using CoreScripts.Ai.BehaviorTree;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.CashierStaffManagement;

/// <summary>Starts a walk to the "move_target" it takes, failing at once when no path leads there; a tracker state follows it.</summary>
public sealed class CashierMoveInitState(CashierStaffBehaviourLogicComponent owner) : CashierStaffBehaviourState(owner)
{
    private Vector3 _target;

    public override BehaviourTreeStatus CheckEnterCondition() =>
        Board.Has(CashierBlackboardKeys.MoveTarget) ? BehaviourTreeStatus.Running : BehaviourTreeStatus.Success;

    public override void Enter() => _target = Board.Take(CashierBlackboardKeys.MoveTarget, Vector3.Zero);

    public override BehaviourTreeStatus Update(float deltaTime) =>
        Agent.MoveTo(_target) ? BehaviourTreeStatus.Success : BehaviourTreeStatus.Failure;
}
