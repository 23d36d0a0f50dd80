/*
 * Leads one customer through a whole visit, from the walk to the door to its own removal.
 * OnRestore gathers the parts, creates the states, builds the tree and starts ticking at once,
 * with no separate start call. The tree's steps and states share the blackboard, which holds the
 * walk and look targets, the counter joined and the complaint flags. These flags are turned into
 * feedback at the very end, before the blackboard is cleared. A visit cut short by destruction
 * leaves its queue through OnDestroyEntity instead.
 */
using CoreScripts.Ai;
using CoreScripts.Ai.BehaviorTree;
using CoreScripts.Ai.BehaviorTree.Nodes;
using CoreScripts.DataManagement.GameUtilitiesManagement;
using CoreScripts.EntitySystem;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.CashCounterManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.LocationLevelManagers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.NavMeshAgentControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.SceneSetupManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.TutorialManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.Notifications;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.CustomersManagement;

/// <summary>
/// A customer's mind: a behaviour tree that walks it to the shop door, lets it shop and pay when the shop is
/// open, and walks it home, where it tells the shop how the visit went and vanishes. Wherever it ends, it
/// leaves any queue it stands in.
/// </summary>
public sealed class CustomerBehaviourLogicComponent : EntityLogicComponent, ITickable
{
    private CustomerBehaviourDataComponent _data = null!;

    public CustomerBehaviourDataComponent Data => _data;

    public Blackboard BlackBoard => _data.BlackBoard;

    public override void OnInitialize() =>
        _data = Entity.GetDataComponent<CustomerBehaviourDataComponent>()
            ?? throw new InvalidOperationException($"{Entity.Name} has no {nameof(CustomerBehaviourDataComponent)}.");

    /// <summary>
    /// The agent and the customer logic are required and throw when missing, while the two level
    /// controllers may be null. Ticking is registered last, so the first tick finds the states and
    /// the tree complete.
    /// </summary>
    public override void OnRestore()
    {
        _data.CustomerEntity = Entity;
        _data.NavMeshAgentLogicComponent = Entity.GetLogicComponent<NavMeshAgentLogicComponent>()
            ?? throw new InvalidOperationException($"{Entity.Name} has no {nameof(NavMeshAgentLogicComponent)}.");
        _data.CustomerLogic = Entity.GetLogicComponent<CustomerLogicComponent>()
            ?? throw new InvalidOperationException($"{Entity.Name} has no {nameof(CustomerLogicComponent)}.");
        var location = LocationLevelManager.GetCurrent();
        _data.CustomersLevelController = location?.GetController<CustomersLevelLogicController>();
        _data.ShopLevelLogicController = location?.GetController<ShopLevelLogicController>();
        CreateStates();
        BuildBehaviourTree();
        _data.CustomerLogic.SetState(CustomerState.Spawned);
        Entity.AddTickable(this);
    }

    /// <summary>The customer's decisions stand still at one tutorial step, while its walk goes on.</summary>
    public void Tick(float delta)
    {
        // Only the tree is held back. The walking agent is not driven from here, so a walk already
        // begun carries on.
        if (TutorialLevelLogicController.GetStep() != CustomersConstants.FrozenTutorialStep)
        {
            _data.BehaviourTree.Tick(delta);
        }
    }

    public override void OnDestroyEntity(ReasonOfDestroy reason)
    {
        // Leaves as an abort, since the customer is going away whatever stage it had reached;
        // otherwise the counter could go on counting on a customer that no longer exists.
        LeaveCashCounterQueue(abort: true);
        Entity.RemoveTickable(this);
    }

    public void LeaveCashCounterQueue(bool abort)
    {
        // The counter is known only through the blackboard, so this does nothing before
        // ApplyQueuePosition has stored one, after the board was cleared, or when the counter
        // itself is gone. The key is left in place.
        var counter = _data.BlackBoard.Get<CashCounterLogicComponent?>(CustomersConstants.CashCounterKey, null);
        if (EntityComponentChecks.IsAlive(counter))
        {
            counter!.LeaveQueue(_data.CustomerLogic, abort);
        }
    }

    /// <summary>The counter's slot for this customer: where to stand and what to face.</summary>
    public void ApplyQueuePosition(CashCounterQueuePosition position)
    {
        // Checked before anything is written, so a null position leaves the customer's current
        // slot untouched. Otherwise all four values are replaced together, and the stand point and
        // look point belong to the same slot.
        ArgumentNullException.ThrowIfNull(position);
        var board = _data.BlackBoard;
        board.Set(CustomersConstants.CashCounterKey, position.Counter);
        board.Set(CustomersConstants.QueueIndexAvailableKey, position.SlotIndex);
        board.Set(CustomersConstants.MoveTargetKey, position.StandPoint);
        board.Set(CustomersConstants.LookTargetKey, position.LookPoint);
    }

    /// <summary>A flag is set by storing true and cleared by removing its key.</summary>
    public void SetFlag(string key, bool value)
    {
        if (value)
        {
            _data.BlackBoard.Set(key, true);
        }
        else
        {
            _data.BlackBoard.Remove(key);
        }
    }

    /// <summary>
    /// A cleared flag looks the same as one never set, and both give defaultValue. A caller that
    /// passes true therefore also reads true for a flag that was cleared.
    /// </summary>
    public bool GetFlag(string key, bool defaultValue = false) => _data.BlackBoard.Get(key, defaultValue);

    /// <summary>Each complaint costs the shop one experience; the feedback goes out whether or not there were any.</summary>
    public void SendFeedback()
    {
        // With bad prices and bad service but a good assortment, experience is reduced by 1 twice
        // and the event carries false, true, true. Without a shop controller the reductions are
        // skipped, yet the event is still raised.
        var badAssortment = GetFlag(CustomersConstants.BadAssortmentKey);
        var badPrices = GetFlag(CustomersConstants.BadPricesKey);
        var badService = GetFlag(CustomersConstants.BadServiceKey);
        var experience = _data.ShopLevelLogicController?.GetExperienceController();
        foreach (var complaint in (ReadOnlySpan<bool>)[badAssortment, badPrices, badService])
        {
            if (complaint)
            {
                experience?.ReduceExperience(1);
            }
        }

        EventBus.Raise(CustomersConstants.CustomerFeedbackEvent, new CustomerFeedback(badAssortment, badPrices, badService));
    }

    /// <summary>
    /// Creation and initialization are two separate passes, so a state that looks up a sibling
    /// while initializing finds it already there.
    /// </summary>
    private void CreateStates()
    {
        _data.IdleState = new CustomerIdleState(this);
        _data.MoveState = new CustomerMoveState(this);
        _data.MoveInitState = new CustomerMoveInitState(this);
        _data.MoveTrackerState = new CustomerMoveTrackerState(this);
        _data.RotateState = new CustomerRotateState(this);
        _data.ShoppingStartState = new CustomerShoppingStartState(this);
        _data.ShoppingState = new CustomerShoppingState(this);
        _data.PurchasingStartState = new CustomerPurchasingStartState(this);
        _data.PurchasingState = new CustomerPurchasingState(this);

        _data.IdleState.Initialize(_data);
        _data.MoveState.Initialize(_data);
        _data.MoveInitState.Initialize(_data);
        _data.MoveTrackerState.Initialize(_data);
        _data.RotateState.Initialize(_data);
        _data.ShoppingStartState.Initialize(_data);
        _data.ShoppingState.Initialize(_data);
        _data.PurchasingStartState.Initialize(_data);
        _data.PurchasingState.Initialize(_data);
    }

    // Whatever happens inside, "main" ends in success and the customer walks home.
    private void BuildBehaviourTree()
    {
        // A failing step skips the rest of "main". At a closed shop, for instance, the open check
        // fails after the walk, MoveToShopFinished is not set, and neither shopping nor purchasing
        // runs. AlwaysSucceedNode turns that failure into success so that the root goes on to the
        // walk home.
        var main = new SequenceNode(
            "main",
            new SelectorNode(
                "move_to_shop_enter",
                new ConditionNode("_haveBeenShopReached", () => _data.CustomerLogic.GetState() == CustomerState.MoveToShopFinished),
                new SequenceNode(
                    "move_to_shop",
                    new TimedActionNode("move_to_shop_init", MoveToShopInit),
                    new ActionStateNode<CustomerBehaviourDataComponent>("move_to_shop_walking", _data.MoveState),
                    new ConditionNode("move_to_shop_is_open", IsShopOpen),
                    new TimedActionNode("move_to_shop_finished", MoveToShopFinished))),
            new ActionStateNode<CustomerBehaviourDataComponent>("shopping_start", _data.ShoppingStartState),
            new ActionStateNode<CustomerBehaviourDataComponent>("shopping", _data.ShoppingState),
            new ActionStateNode<CustomerBehaviourDataComponent>("purchasing_start", _data.PurchasingStartState),
            new ActionStateNode<CustomerBehaviourDataComponent>("purchasing", _data.PurchasingState));
        // The selector catches a failed walk home: the error step warns and succeeds, so the
        // finishing step runs either way and the customer is still removed.
        _data.BehaviourTree.AddNode(new SequenceNode(
            "root",
            new AlwaysSucceedNode("_setSuccess", main),
            new SequenceNode(
                "move_to_home",
                new TimedActionNode("move_to_home_init", MoveToHomeInit),
                new SelectorNode(
                    "move_to_home_sel",
                    new ActionStateNode<CustomerBehaviourDataComponent>("move_to_home_walking", _data.MoveState),
                    new TimedActionNode("move_to_home_error", MoveToHomeError)),
                new TimedActionNode("move_to_home_finished", MoveToHomeFinished))));
    }

    private BehaviourTreeStatus MoveToShopInit()
    {
        _data.CustomerLogic.SetState(CustomerState.MoveToShop);
        var door = LocationLevelManager.GetCurrent()?.GetController<SceneSetupLevelLogicController>()
            ?.GetNearestMarker(SceneSetupMarkerType.ShopMainEntryPoint, Entity.CachedTransform.Position);
        // Without a door marker the move target is left as it was, and the step still succeeds.
        if (door is not null)
        {
            _data.BlackBoard.Set(CustomersConstants.MoveTargetKey, door.Position);
        }

        return BehaviourTreeStatus.Success;
    }

    // While the tutorial runs its customers come in whatever the sign says.
    private bool IsShopOpen() =>
        _data.ShopLevelLogicController?.GetShopState() == ShopState.Open || !TutorialLevelLogicController.IsTutorialFinished();

    private BehaviourTreeStatus MoveToShopFinished()
    {
        _data.CustomerLogic.SetState(CustomerState.MoveToShopFinished);
        return BehaviourTreeStatus.Success;
    }

    private BehaviourTreeStatus MoveToHomeInit()
    {
        _data.CustomerLogic.SetState(CustomerState.MoveToHome);
        // Without a customers controller the target is the customer's own position, so it finishes
        // where it stands.
        _data.BlackBoard.Set(CustomersConstants.MoveTargetKey, _data.CustomersLevelController?.GetRandomDestinationPoint() ?? Entity.CachedTransform.Position);
        return BehaviourTreeStatus.Success;
    }

    private static BehaviourTreeStatus MoveToHomeError()
    {
        Notifications.ShowLocalized(CustomersConstants.FailedToFindExitKey, NotificationStatus.Warning);
        return BehaviourTreeStatus.Success;
    }

    private BehaviourTreeStatus MoveToHomeFinished()
    {
        _data.CustomerLogic.SetState(CustomerState.MoveToHomeFinished);
        // Must come before the board is cleared, because the complaint flags live there and would
        // all read as false afterwards.
        SendFeedback();
        Entity.RequestDestroy();
        // Drops the targets, the counter and the flags, so nothing of this visit remains for a
        // later read.
        _data.BlackBoard.Clear();
        return BehaviourTreeStatus.Success;
    }
}
