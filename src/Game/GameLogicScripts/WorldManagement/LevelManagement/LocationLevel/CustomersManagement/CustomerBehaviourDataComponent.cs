/*
 * Stores the working set of one customer's behaviour and does nothing itself.
 * CustomerBehaviourLogicComponent fills in the parts, controllers and states in its OnRestore, and
 * the states then read them from here.
 */
using CoreScripts.Ai;
using CoreScripts.Ai.BehaviorTree;
using CoreScripts.EntitySystem;
using Engine.Resources;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.GoodsPlacersControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.NavMeshAgentControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.CustomersManagement;

/// <summary>What a customer's behaviour states share: its parts, the shop's controllers, the states, the shelves it roamed to, its blackboard and its tree.</summary>
public sealed class CustomerBehaviourDataComponent : EntityDataComponent
{
    /// <summary>
    /// The members marked null! hold null until OnRestore has run, despite their types, so nothing
    /// may read them earlier.
    /// </summary>
    [DataIgnore]
    public EntityController CustomerEntity { get; set; } = null!;

    [DataIgnore]
    public CustomerLogicComponent CustomerLogic { get; set; } = null!;

    /// <summary>
    /// Null when there is no current level or it lacks this controller; the walk home then ends
    /// where the customer stands.
    /// </summary>
    [DataIgnore]
    public CustomersLevelLogicController? CustomersLevelController { get; set; }

    /// <summary>
    /// Null counts as a shop that is not open, and complaints then cost no experience.
    /// </summary>
    [DataIgnore]
    public ShopLevelLogicController? ShopLevelLogicController { get; set; }

    [DataIgnore]
    public NavMeshAgentLogicComponent NavMeshAgentLogicComponent { get; set; } = null!;

    [DataIgnore]
    public CustomerIdleState IdleState { get; set; } = null!;

    [DataIgnore]
    public CustomerMoveInitState MoveInitState { get; set; } = null!;

    [DataIgnore]
    public CustomerMoveTrackerState MoveTrackerState { get; set; } = null!;

    [DataIgnore]
    public CustomerMoveState MoveState { get; set; } = null!;

    [DataIgnore]
    public CustomerRotateState RotateState { get; set; } = null!;

    [DataIgnore]
    public CustomerShoppingStartState ShoppingStartState { get; set; } = null!;

    [DataIgnore]
    public CustomerShoppingState ShoppingState { get; set; } = null!;

    [DataIgnore]
    public CustomerPurchasingStartState PurchasingStartState { get; set; } = null!;

    [DataIgnore]
    public CustomerPurchasingState PurchasingState { get; set; } = null!;

    /// <summary>Shelves visited while roaming, so that a roam does not come back to them.</summary>
    [DataIgnore]
    public List<GoodsPlacersHostLogicComponent> VisitedShelves { get; } = [];

    /// <summary>
    /// Created with the component and never replaced, so states can rely on it being the same
    /// object; it is emptied when the visit ends.
    /// </summary>
    [DataIgnore]
    public Blackboard BlackBoard { get; } = new();

    [DataIgnore]
    public BehaviourTree BehaviourTree { get; } = new();
}
