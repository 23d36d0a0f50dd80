using CoreScripts.Ai.BehaviorTree;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.CustomersManagement;

/// <summary>Standing still for as long as it runs.</summary>
public sealed class CustomerIdleState(CustomerBehaviourLogicComponent owner) : CustomerBehaviourState(owner)
{
    public override BehaviourTreeStatus Update(float deltaTime) => BehaviourTreeStatus.Running;
}
