/*
 * Polls a walk already under way on the agent and stops it on exit if it is unfinished. It takes
 * no target, so the move-init state must succeed first.
 */
using CoreScripts.Ai.BehaviorTree;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.CustomersManagement;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.CashierStaffManagement;

/// <summary>Follows the walk a move-init state started, to its end.</summary>
public sealed class CashierMoveTrackerState(CashierStaffBehaviourLogicComponent owner) : CashierStaffBehaviourState(owner)
{
    public override BehaviourTreeStatus Update(float deltaTime) => CustomerMoveState.Follow(Agent);

    public override void Exit() => CustomerMoveState.StopIfOnWay(Agent);
}
