/*
 * Runs shopping as a behaviour tree built once in OnInitialize and ticked by Update. Each pass of
 * the loop first asks ShoppingEnter whether the visit is over; if not, it tries the regular
 * sequence (walk to a shelf, face it, wait, grab) and falls back to the roaming one. The action
 * classes supply the decisions and use the public helpers here to set targets, fill the basket and
 * show warnings. Progress between nodes travels through the blackboard, whose move and look
 * targets both sequences share.
 */
using CoreScripts.Ai;
using CoreScripts.Ai.BehaviorTree;
using CoreScripts.Ai.BehaviorTree.Nodes;
using CoreScripts.DataManagement.GameUtilitiesManagement;
using CoreScripts.DataManagement.ItemsManagement;
using CoreScripts.EntitySystem;
using Engine.Localization;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.GoodsPlacersControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.Notifications;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.CustomersManagement;

/// <summary>
/// The customer shopping: pass after pass it fetches wished goods from shelves that hold them, roams to
/// other shelves when none does, and stops when the wish list is done or its patience is over, reporting
/// what it could not find.
/// </summary>
public sealed class CustomerShoppingState(CustomerBehaviourLogicComponent owner) : CustomerBehaviourState(owner)
{
    /// <summary>
    /// Null until OnInitialize has run, so Update must not be called earlier.
    /// </summary>
    private IBehaviourTreeNode _root = null!;

    public override BehaviourTreeStatus Update(float deltaTime) => _root.Tick(deltaTime);

    /// <summary>A shelf under the key while it is alive; a shelf gone counts as none.</summary>
    public GoodsPlacersHostLogicComponent? GetShelf(string key)
    {
        var shelf = Board.Get<GoodsPlacersHostLogicComponent?>(key, null);
        return EntityComponentChecks.IsAlive(shelf) ? shelf : null;
    }

    /// <summary>
    /// The key tells a wished shelf from a roaming one, but the move and look targets are common to
    /// both, so the latest call decides where the customer goes. Null removes the shelf together
    /// with both targets and leaves the stored duration alone.
    /// </summary>
    public void SetShelfTarget(GoodsPlacersHostLogicComponent? shelf, string key)
    {
        var board = Board;
        if (shelf is null)
        {
            board.Remove(key);
            board.Remove(CustomersConstants.MoveTargetKey);
            board.Remove(CustomersConstants.LookTargetKey);
            return;
        }

        board.Set(key, shelf);
        // The customer walks to the navigation point but faces the shelf itself.
        board.Set(CustomersConstants.MoveTargetKey, shelf.GetNavigationPoint());
        board.Set(CustomersConstants.LookTargetKey, shelf.Entity.CachedTransform.Position);
        board.Set(CustomersConstants.ShelfInteractionDurationKey, GetShelfInteractionDuration(shelf));
    }

    /// <summary>Longer at a fuller shelf: from a moment at an empty one to about a second at a full one.</summary>
    public static float GetShelfInteractionDuration(IGoodsPlacersHost shelf)
    {
        ArgumentNullException.ThrowIfNull(shelf);
        var slots = shelf.GetSlotCount();
        // A host without slots gets the longest stay, and the division below never meets a zero.
        if (slots <= 0)
        {
            return CustomersConstants.MaxShelfInteractionDuration;
        }

        // With 10 slots and 4 empty, filled is 0.6 and the stay is 0.1 + 0.899 * 0.6, about 0.64
        // seconds.
        var filled = 1f - Math.Clamp((float)shelf.GetEmptySlotCount() / slots, 0f, 1f);
        return CustomersConstants.MinShelfInteractionDuration + ((CustomersConstants.MaxShelfInteractionDuration - CustomersConstants.MinShelfInteractionDuration) * filled);
    }

    public void SetTargetItem(ItemBase item, int count)
    {
        Board.Set(CustomersConstants.ItemKey, item);
        Board.Set(CustomersConstants.ItemAmountKey, count);
    }

    /// <summary>
    /// Drops the item and amount along with the shelf, and with them the move and look targets.
    /// </summary>
    public void ClearTarget()
    {
        SetShelfTarget(null, CustomersConstants.ShelfTargetKey);
        SetTargetItem(ItemBase.Null, 0);
    }

    /// <summary>
    /// Puts in one piece and lowers the amount still to take by one; the wish list is not touched
    /// here. Without a controller the piece goes in at price 0.
    /// </summary>
    public void AddToBasketAtSellPrice(ItemBase item)
    {
        Customer.AddToBasket(item, Controller?.GetSellPrice(item) ?? 0f);
        Board.Increment(CustomersConstants.ItemAmountKey, -1);
    }

    /// <summary>
    /// The flag records the complaint on the customer's owner, while the warning tells the player
    /// which item caused it.
    /// </summary>
    public void NoteExpensive(ItemBase item)
    {
        Owner.SetFlag(CustomersConstants.BadPricesKey, true);
        ShowItemWarning(CustomersConstants.GoodsExpensiveKey, item);
    }

    public static void ShowItemWarning(string reasonKey, ItemBase item)
    {
        ArgumentNullException.ThrowIfNull(item);
        Notifications.Show(string.Format(System.Globalization.CultureInfo.InvariantCulture, CustomersConstants.ItemNotificationFormat, LocalizationTable.Get(reasonKey), LocalizationTable.Get(item.Info.LocalizedName)), NotificationStatus.Warning);
    }

    public float GetShelfInteractionWait() => Board.Get(CustomersConstants.ShelfInteractionDurationKey, CustomersConstants.DefaultShelfInteractionDuration);

    /// <summary>
    /// The action objects are created first because the nodes take their methods as callbacks; each
    /// finished sequence is then handed back to its action object.
    /// </summary>
    protected override void OnInitialize()
    {
        var regular = new CustomerRegularShoppingActions(this);
        var roam = new CustomerRoamShoppingActions(this);
        var data = SharedData;
        // Steps run in order and a failing one ends the sequence. MoveError is reached only when
        // the move cannot be started. The shelf is validated after the walk, since it may have
        // changed meanwhile, and before the customer turns and grabs. The first wait takes a
        // method, so its length is that of the shelf chosen in this pass, not one fixed when the
        // tree is built.
        regular.Sequence = new SequenceNode(
            "shopping_regular",
            new TimedActionNode("shopping_regular_set_target", regular.SetTarget),
            new SelectorNode(
                "shopping_regular_move_selector",
                new ActionStateNode<CustomerBehaviourDataComponent>("shopping_regular_move_init", data.MoveInitState),
                new TimedActionNode("shopping_regular_move_error", regular.MoveError)),
            new ActionStateNode<CustomerBehaviourDataComponent>("shopping_regular_move", data.MoveTrackerState),
            new TimedActionNode("shopping_validate_target_shelf", regular.ValidateTargetShelf),
            new ActionStateNode<CustomerBehaviourDataComponent>("shopping_regular_look", data.RotateState),
            new WaitNode("shopping_regular_wait", GetShelfInteractionWait),
            new TimedActionNode("shopping_regular_grab", regular.Grab),
            new WaitNode("shopping_animation_wait", CustomersConstants.TakeGoodsAnimationWait));
        // Same shape as the regular sequence and the same shared move and rotate states, but it
        // grabs nothing: it ends by counting the visit through Increment.
        roam.Sequence = new SequenceNode(
            "shopping_roam",
            new TimedActionNode("shopping_roam_set_target", roam.SetTarget),
            new SelectorNode(
                "shopping_roam_move_selector",
                new ActionStateNode<CustomerBehaviourDataComponent>("shopping_roam_move_init", data.MoveInitState),
                new TimedActionNode("shopping_roam_move_error", roam.MoveError)),
            new ActionStateNode<CustomerBehaviourDataComponent>("shopping_roam_move", data.MoveTrackerState),
            new TimedActionNode("shopping_validate_random_shelf", roam.ValidateRandomShelf),
            new ActionStateNode<CustomerBehaviourDataComponent>("shopping_roam_look", data.RotateState),
            new WaitNode("shopping_roam_wait", GetShelfInteractionWait),
            new TimedActionNode("shopping_roam_increment", roam.Increment));
        // AlwaysFailNode turns even a successful fetch or roam into a failure, so the loop starts
        // another pass. Only a success from ShoppingEnter ends it.
        _root = new SequenceNode(
            "shopping_root",
            new RepeatUntilSuccessNode(
                "shopping_loop",
                new SelectorNode(
                    "shopping",
                    new TimedActionNode("shopping_enter", ShoppingEnter),
                    new AlwaysFailNode("shopping_regular_or_roam", new SelectorNode("shopping_regular_or_roam", regular.Sequence, roam.Sequence)))));
    }

    // Whether the visit's shopping is over: done, no longer shopping, or out of patience with what was not found reported.
    private BehaviourTreeStatus ShoppingEnter()
    {
        var customer = Customer;
        var wishes = customer.GetWishList();
        if (wishes.Count == 0 || customer.GetState() != CustomerState.Shopping)
        {
            return BehaviourTreeStatus.Success;
        }

        if (!customer.IsPatienceExhausted())
        {
            // Failure here means "keep shopping": it makes the selector go on to the fetch or roam
            // branch.
            return BehaviourTreeStatus.Failure;
        }

        // The keys are copied because the removals change the wish list while it is being walked.
        foreach (var item in wishes.Keys.ToList())
        {
            customer.RemoveWishListItem(item, CustomerWishListItemRemovalReason.NotFound);
        }

        // Read only after the removals, so that whatever they record is included.
        var missing = customer.GetMissingItems();
        if (missing.Count > 0)
        {
            // One flag and one event for the visit, but a warning for each missing item.
            Owner.SetFlag(CustomersConstants.BadAssortmentKey, true);
            foreach (var item in missing.Keys)
            {
                ShowItemWarning(CustomersConstants.FailedToFindGoodsKey, item);
            }

            EventBus.Raise(CustomersConstants.CustomerMissingGoodsEvent, customer);
        }

        return BehaviourTreeStatus.Success;
    }
}
