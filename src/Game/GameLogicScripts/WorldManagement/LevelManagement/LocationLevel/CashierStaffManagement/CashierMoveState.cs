using System.Numerics;
using CoreScripts.Ai.BehaviorTree;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.CustomersManagement;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.CashierStaffManagement;

/// <summary>A whole walk to the "move_target" it takes: started on entry, followed to its end; without a target there is nothing to walk.</summary>
public sealed class CashierMoveState(CashierStaffBehaviourLogicComponent owner) : CashierStaffBehaviourState(owner)
{
    public override BehaviourTreeStatus CheckEnterCondition() =>
        Board.Has(CashierBlackboardKeys.MoveTarget) ? BehaviourTreeStatus.Running : BehaviourTreeStatus.Success;

    public override void Enter() => Agent.MoveTo(Board.Take(CashierBlackboardKeys.MoveTarget, Vector3.Zero));

    public override BehaviourTreeStatus Update(float deltaTime) => CustomerMoveState.Follow(Agent);

    public override void Exit() => CustomerMoveState.StopIfOnWay(Agent);
}
