/*
 * Holds the steps for looking at shelves without taking anything, using a random-shelf key on the
 * blackboard apart from the one for wished goods. SetTarget chooses, ValidateRandomShelf checks
 * the arrival and Increment counts the visit and remembers the shelf. Roaming ends by exhausting
 * the customer's patience, which happens when no shelf is left, when one cannot be reached or when
 * the visits exceed their limit.
 */
using CoreScripts.Ai;
using CoreScripts.Ai.BehaviorTree;
using CoreScripts.Ai.BehaviorTree.Nodes;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.Notifications;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.CustomersManagement;

/// <summary>The steps of looking around when no shelf holds a wish: walk to a shelf not yet visited and look at it; the third visit ends the customer's patience.</summary>
public sealed class CustomerRoamShoppingActions(CustomerShoppingState state)
{
    public SequenceNode Sequence { get; set; } = null!;

    private CustomerBehaviourDataComponent Data => state.SharedData;

    public BehaviourTreeStatus SetTarget()
    {
        if (Data.CustomersLevelController?.FindRandomShelf(Data.VisitedShelves) is not { } shelf)
        {
            Data.CustomerLogic.ExhaustPatience();
            return BehaviourTreeStatus.Failure;
        }

        state.SetShelfTarget(shelf, CustomersConstants.ShelfRandomKey);
        return BehaviourTreeStatus.Success;
    }

    /// <summary>
    /// Stricter than the step for wished goods: one unreachable shelf ends patience, where there
    /// only the item is given up.
    /// </summary>
    public BehaviourTreeStatus MoveError()
    {
        Notifications.ShowLocalized(CustomersConstants.FailedToReachShelfKey, NotificationStatus.Warning);
        Data.CustomerLogic.ExhaustPatience();
        return BehaviourTreeStatus.Failure;
    }

    /// <summary>
    /// Succeeds only near a shelf that still exists, so a shelf moved away meanwhile is not counted
    /// as visited.
    /// </summary>
    public BehaviourTreeStatus ValidateRandomShelf()
    {
        if (state.GetShelf(CustomersConstants.ShelfRandomKey) is not { } shelf)
        {
            return BehaviourTreeStatus.Failure;
        }

        if (Data.NavMeshAgentLogicComponent.IsNear(shelf.GetNavigationPoint()))
        {
            return BehaviourTreeStatus.Success;
        }

        state.SetShelfTarget(shelf, CustomersConstants.ShelfRandomKey);
        Sequence.ResetState();
        return BehaviourTreeStatus.Running;
    }

    public BehaviourTreeStatus Increment()
    {
        // The limit itself is still allowed: were it 2, a count of 3 would end patience.
        if (Data.BlackBoard.Increment(CustomersConstants.ShoppingRoamCountKey, 1) > CustomersConstants.MaxRoamVisits)
        {
            Data.CustomerLogic.ExhaustPatience();
        }

        // Read before the key is cleared below, or the shelf would be lost and could be chosen
        // again.
        if (state.GetShelf(CustomersConstants.ShelfRandomKey) is { } shelf)
        {
            Data.VisitedShelves.Add(shelf);
        }

        state.SetShelfTarget(null, CustomersConstants.ShelfRandomKey);
        return BehaviourTreeStatus.Success;
    }
}
