/*
 * On entry the look target is copied from the blackboard, and each update turns the agent a step
 * toward it until less than TurnDoneAngle (0.1 degrees) remains.
 */
using System.Numerics;
using CoreScripts.Ai.BehaviorTree;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.CustomersManagement;

/// <summary>Turns to face "look_target"; without one there is nothing to face, which counts as done.</summary>
public sealed class CustomerRotateState(CustomerBehaviourLogicComponent owner) : CustomerBehaviourState(owner)
{
    private Vector3 _target;

    public override BehaviourTreeStatus CheckEnterCondition() =>
        Board.Has(CustomersConstants.LookTargetKey) ? BehaviourTreeStatus.Running : BehaviourTreeStatus.Success;

    /// <summary>
    /// Read once per entry, so a later change of the key does not redirect a turn already under
    /// way.
    /// </summary>
    public override void Enter() => _target = Board.Get(CustomersConstants.LookTargetKey, Vector3.Zero);

    public override BehaviourTreeStatus Update(float deltaTime) =>
        Agent.TurnToward(_target, deltaTime) < CustomersConstants.TurnDoneAngle ? BehaviourTreeStatus.Success : BehaviourTreeStatus.Running;
}
