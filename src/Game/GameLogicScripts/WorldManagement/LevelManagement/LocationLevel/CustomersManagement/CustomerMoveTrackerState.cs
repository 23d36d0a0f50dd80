/*
 * Polls a walk already under way, turning the agent's move state into a tree status through
 * CustomerMoveState.
 */
using CoreScripts.Ai.BehaviorTree;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.NavMeshAgentControllers;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.CustomersManagement;

/// <summary>Follows the walk a move-init state started, to its end.</summary>
public sealed class CustomerMoveTrackerState(CustomerBehaviourLogicComponent owner) : CustomerBehaviourState(owner)
{
    /// <summary>
    /// Kept from entry so that Update and Exit deal with the same agent; before any entry they fall
    /// back to the shared one.
    /// </summary>
    private NavMeshAgentLogicComponent? _agent;

    public override void Enter() => _agent = Agent;

    public override BehaviourTreeStatus Update(float deltaTime) => CustomerMoveState.Follow(_agent ?? Agent);

    public override void Exit() => CustomerMoveState.StopIfOnWay(_agent ?? Agent);
}
