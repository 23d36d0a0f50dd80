/*
 * Resets the customer and its blackboard in one tick before CustomerPurchasingState runs.
 */
using CoreScripts.Ai.BehaviorTree;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.CustomersManagement;

/// <summary>Readies paying: the service has started, paying patience is full and no counter is chosen yet.</summary>
public sealed class CustomerPurchasingStartState(CustomerBehaviourLogicComponent owner) : CustomerBehaviourState(owner)
{
    /// <summary>
    /// The limit must change before patience is refilled from it. A counter left on the board would
    /// make the purchasing steps believe a queue was already joined and skip joining one.
    /// </summary>
    public override void Enter()
    {
        var customer = Customer;
        customer.SetState(CustomerState.ServiceStarted);
        customer.SetMaxPatience(CustomersConstants.CustomerPurchasingMaxPatience);
        customer.ResetPatience();
        Board.Remove(CustomersConstants.CashCounterKey);
        Board.Set(CustomersConstants.QueueIndexCurrentKey, 0);
        Board.Set(CustomersConstants.QueueIndexAvailableKey, 0);
    }

    public override BehaviourTreeStatus Update(float deltaTime) => BehaviourTreeStatus.Success;
}
