/*
 * Takes its target from the blackboard on entry, then turns the agent a step per update until the
 * angle left is below TurnDoneAngle.
 */
using System.Numerics;
using CoreScripts.Ai.BehaviorTree;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.CashierStaffManagement;

/// <summary>Turns to face the "look_target" it takes; without one there is nothing to face.</summary>
public sealed class CashierRotateState(CashierStaffBehaviourLogicComponent owner) : CashierStaffBehaviourState(owner)
{
    private Vector3 _target;

    /// <summary>
    /// Success lets a sequence pass this step without turning, so setting a look target is
    /// optional.
    /// </summary>
    public override BehaviourTreeStatus CheckEnterCondition() =>
        Board.Has(CashierBlackboardKeys.LookTarget) ? BehaviourTreeStatus.Running : BehaviourTreeStatus.Success;

    public override void Enter() => _target = Board.Take(CashierBlackboardKeys.LookTarget, Vector3.Zero);

    public override BehaviourTreeStatus Update(float deltaTime) =>
        Agent.TurnToward(_target, deltaTime) < CashierStaffConstants.TurnDoneAngle ? BehaviourTreeStatus.Success : BehaviourTreeStatus.Running;
}
