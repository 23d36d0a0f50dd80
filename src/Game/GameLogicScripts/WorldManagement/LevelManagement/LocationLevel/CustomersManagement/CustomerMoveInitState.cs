using System.Numerics;
using CoreScripts.Ai.BehaviorTree;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.CustomersManagement;

/// <summary>Starts a walk to "move_target" in one tick, failing at once when no path leads there; a tracker state follows it.</summary>
public sealed class CustomerMoveInitState(CustomerBehaviourLogicComponent owner) : CustomerBehaviourState(owner)
{
    private Vector3 _target;

    public override BehaviourTreeStatus CheckEnterCondition() =>
        Board.Has(CustomersConstants.MoveTargetKey) ? BehaviourTreeStatus.Running : BehaviourTreeStatus.Success;

    public override void Enter() => _target = Board.Get(CustomersConstants.MoveTargetKey, Vector3.Zero);

    public override BehaviourTreeStatus Update(float deltaTime) =>
        Agent.MoveTo(_target) ? BehaviourTreeStatus.Success : BehaviourTreeStatus.Failure;
}
