/*
 * Holds the steps for fetching one wished item, sharing the target shelf, the item and its amount
 * through the blackboard. SetTarget picks them, ValidateTargetShelf confirms the customer really
 * stands at the shelf, and Grab moves units from the shelf to the basket and off the wish list. A
 * target stays set across restarts until MoveError or Grab clears it, so one item is dealt with at
 * a time.
 */
using CoreScripts.Ai.BehaviorTree;
using CoreScripts.Ai.BehaviorTree.Nodes;
using CoreScripts.DataManagement.ItemsManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.Notifications;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.CustomersManagement;

/// <summary>The steps of fetching a wished item: choose a shelf that holds it, walk there, look, judge the price and take the wished units.</summary>
public sealed class CustomerRegularShoppingActions(CustomerShoppingState state)
{
    /// <summary>
    /// Has to be set before the steps run, as ValidateTargetShelf restarts the walk through it.
    /// </summary>
    public SequenceNode Sequence { get; set; } = null!;

    private CustomerBehaviourDataComponent Data => state.SharedData;

    private CustomerLogicComponent Customer => Data.CustomerLogic;

    public BehaviourTreeStatus SetTarget()
    {
        // A target already chosen is kept, so a restart after the shelf moved heads for the same
        // shelf.
        if (state.GetShelf(CustomersConstants.ShelfTargetKey) is not null)
        {
            return BehaviourTreeStatus.Success;
        }

        // Takes the first wish, in the list's own order, that some shelf holds; wishes without a
        // shelf are skipped but stay on the list.
        foreach (var (item, count) in Customer.GetWishList())
        {
            if (Data.CustomersLevelController?.FindShelfWithItem(item) is { } shelf)
            {
                state.SetShelfTarget(shelf, CustomersConstants.ShelfTargetKey);
                state.SetTargetItem(item, count);
                return BehaviourTreeStatus.Success;
            }
        }

        return BehaviourTreeStatus.Failure;
    }

    /// <summary>Goods that cannot be walked to are given up without counting as missing.</summary>
    public BehaviourTreeStatus MoveError()
    {
        Notifications.ShowLocalized(CustomersConstants.FailedToReachGoodsKey, NotificationStatus.Warning);
        Customer.RemoveWishListItem(Data.BlackBoard.Get(CustomersConstants.ItemKey, ItemBase.Null), CustomerWishListItemRemovalReason.None);
        // Without this, SetTarget would keep the shelf that could not be reached.
        state.ClearTarget();
        return BehaviourTreeStatus.Failure;
    }

    /// <summary>A shelf moved meanwhile is walked to again at its new place.</summary>
    public BehaviourTreeStatus ValidateTargetShelf()
    {
        if (state.GetShelf(CustomersConstants.ShelfTargetKey) is not { } shelf)
        {
            return BehaviourTreeStatus.Failure;
        }

        if (Data.NavMeshAgentLogicComponent.IsNear(shelf.GetNavigationPoint()))
        {
            return BehaviourTreeStatus.Success;
        }

        state.SetShelfTarget(shelf, CustomersConstants.ShelfTargetKey);
        Sequence.ResetState();
        return BehaviourTreeStatus.Running;
    }

    /// <summary>The price is judged once per visit to the shelf; a price too dear drops every wished unit of the item.</summary>
    public BehaviourTreeStatus Grab()
    {
        if (state.GetShelf(CustomersConstants.ShelfTargetKey) is not { } shelf)
        {
            return BehaviourTreeStatus.Failure;
        }

        var board = Data.BlackBoard;
        var item = board.Get(CustomersConstants.ItemKey, ItemBase.Null);
        if (item.IsNull())
        {
            return state.ReportUnexpectedFailure(CustomersConstants.NullTargetItemCode);
        }

        var amount = board.Get(CustomersConstants.ItemAmountKey, 0);
        // With zero units the loop below would take nothing and still report success.
        if (amount == 0)
        {
            return state.ReportUnexpectedFailure(CustomersConstants.ZeroTargetItemAmountCode);
        }

        var customer = Customer;
        // Without a level controller there is no opinion, which does not count as expensive, so
        // the goods are taken.
        if (Data.CustomersLevelController?.GetPriceOpinion(item) == CustomerOpinionAboutItemPrice.Expensive)
        {
            customer.RemoveWishListItem(item, CustomerWishListItemRemovalReason.Expensive);
            state.ClearTarget();
            // The local item is used because the target was cleared just before. Success follows
            // although nothing was taken, as the wish has been dealt with.
            state.NoteExpensive(item);
            return BehaviourTreeStatus.Success;
        }

        customer.RaiseMessage(CustomersConstants.CustomerTakingGoods);
        // Shelf, item and amount are locals, so clearing the target midway does not disturb the
        // loop. With 3 wished and 2 on the placer, the second take leaves 0 there and 1 wished,
        // which clears the target; if a third take finds nothing, the step fails with two units in
        // the basket and one still wished.
        for (var i = 0; i < amount; i++)
        {
            if (!shelf.TakeItem(item, out var remainingOnPlacer))
            {
                return BehaviourTreeStatus.Failure;
            }

            state.AddToBasketAtSellPrice(item);
            if (customer.RemoveOneWishListItem(item, CustomerWishListItemRemovalReason.Taken, out var stillWished) && (remainingOnPlacer == 0 || stillWished == 0))
            {
                state.ClearTarget();
            }
        }

        return BehaviourTreeStatus.Success;
    }
}
