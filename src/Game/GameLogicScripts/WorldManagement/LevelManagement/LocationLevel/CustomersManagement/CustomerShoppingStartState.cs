/*
 * Resets in a single Enter all that a shopping visit reads or writes: the customer itself, its
 * blackboard and the shared list of visited shelves. Update then succeeds at once, so the
 * behaviour can move on to CustomerShoppingState.
 */
using CoreScripts.Ai.BehaviorTree;
using CoreScripts.DataManagement.GameUtilitiesManagement;
using CoreScripts.DataManagement.ItemsManagement;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.CustomersManagement;

/// <summary>Readies a visit: full shopping patience, an empty basket, a new wish list and no complaints yet; the shop bell rings.</summary>
public sealed class CustomerShoppingStartState(CustomerBehaviourLogicComponent owner) : CustomerBehaviourState(owner)
{
    public override void Enter()
    {
        var customer = Customer;
        // CustomerShoppingState ends the shopping in any state but this one.
        customer.SetState(CustomerState.Shopping);
        customer.SetMaxPatience(CustomersConstants.CustomerShoppingMaxPatience);
        customer.ResetPatience();
        customer.ClearBasket();
        customer.ClearMissingItems();
        customer.GenerateWishList();

        var board = Board;
        // Shelves of an earlier visit must not be taken for current targets.
        board.Remove(CustomersConstants.ShelfTargetKey);
        board.Remove(CustomersConstants.ShelfRandomKey);
        board.Set(CustomersConstants.ItemKey, ItemBase.Null);
        board.Set(CustomersConstants.ItemAmountKey, 0);
        Owner.SetFlag(CustomersConstants.BadAssortmentKey, false);
        Owner.SetFlag(CustomersConstants.BadPricesKey, false);
        Owner.SetFlag(CustomersConstants.BadServiceKey, false);
        SharedData.VisitedShelves.Clear();
        board.Set(CustomersConstants.ShoppingRoamCountKey, 0);
        // Raised last, so subscribers see the customer with its wish list and counters ready.
        EventBus.Raise(CustomersConstants.CustomerStartedShoppingEvent, customer);
    }

    public override BehaviourTreeStatus Update(float deltaTime) => BehaviourTreeStatus.Success;
}
