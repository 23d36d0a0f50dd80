using System.Numerics;
using CoreScripts.Ai.BehaviorTree;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.NavMeshAgentControllers;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.CustomersManagement;

/// <summary>A whole walk to "move_target": started on entry, followed to its end. Without a target there is nothing to walk, which counts as done.</summary>
public sealed class CustomerMoveState(CustomerBehaviourLogicComponent owner) : CustomerBehaviourState(owner)
{
    public override BehaviourTreeStatus CheckEnterCondition() =>
        Board.Has(CustomersConstants.MoveTargetKey) ? BehaviourTreeStatus.Running : BehaviourTreeStatus.Success;

    public override void Enter() => Agent.MoveTo(Board.Get(CustomersConstants.MoveTargetKey, Vector3.Zero));

    public override BehaviourTreeStatus Update(float deltaTime) => Follow(Agent);

    public override void Exit() => StopIfOnWay(Agent);

    /// <summary>The walk's state as the tree reads it.</summary>
    public static BehaviourTreeStatus Follow(NavMeshAgentLogicComponent agent) => agent.GetMoveState() switch
    {
        MoveState.OnWay => BehaviourTreeStatus.Running,
        MoveState.TargetReached => BehaviourTreeStatus.Success,
        _ => BehaviourTreeStatus.Failure,
    };

    /// <summary>A walk left before its end stops where it is, not reached.</summary>
    public static void StopIfOnWay(NavMeshAgentLogicComponent agent)
    {
        if (agent.GetMoveState() == MoveState.OnWay)
        {
            agent.Stop(false);
        }
    }
}
