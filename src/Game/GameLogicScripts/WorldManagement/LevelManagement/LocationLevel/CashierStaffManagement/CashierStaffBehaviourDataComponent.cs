/*
 * Holds the state one cashier's behaviour states have in common and no logic of its own. The parts
 * and states marked null! must be assigned before use: CashierAssignmentState reads the move and
 * rotate states while building its tree. The blackboard and the tree exist from construction and
 * cannot be replaced.
 */
using CoreScripts.Ai;
using CoreScripts.Ai.BehaviorTree;
using CoreScripts.EntitySystem;
using Engine.Resources;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.CashCounterManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.CustomersManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.NavMeshAgentControllers;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.CashierStaffManagement;

/// <summary>What a cashier's behaviour states share: its parts, the counter it reserved, its states, which warnings it gave, its blackboard and its tree.</summary>
public sealed class CashierStaffBehaviourDataComponent : EntityDataComponent
{
    [DataIgnore]
    public CashierStaffLogicComponent CashierStaffLogic { get; set; } = null!;

    [DataIgnore]
    public NavMeshAgentLogicComponent NavMeshAgentLogicComponent { get; set; } = null!;

    [DataIgnore]
    public CustomersLevelLogicController? CustomersLevelLogicComponent { get; set; }

    /// <summary>
    /// Set by CashierAssignmentState only when the counter accepted the reservation.
    /// </summary>
    [DataIgnore]
    public CashCounterLogicComponent? ReservedCashCounter { get; set; }

    [DataIgnore]
    public CashierMoveState MoveState { get; set; } = null!;

    /// <summary>
    /// Paired with MoveTrackerState: splitting start from follow lets a tree react at once when no
    /// path exists, which MoveState does not report.
    /// </summary>
    [DataIgnore]
    public CashierMoveInitState MoveInitState { get; set; } = null!;

    [DataIgnore]
    public CashierMoveTrackerState MoveTrackerState { get; set; } = null!;

    [DataIgnore]
    public CashierRotateState RotateState { get; set; } = null!;

    [DataIgnore]
    public CashierWorkingStartState WorkingStartState { get; set; } = null!;

    [DataIgnore]
    public CashierWorkingState WorkingState { get; set; } = null!;

    [DataIgnore]
    public CashierAssignmentState AssignmentState { get; set; } = null!;

    /// <summary>
    /// Raised when no path leads to the counter, lowered after a completed walk.
    /// </summary>
    [DataIgnore]
    public bool IsTargetNotReachedReported { get; set; }

    /// <summary>
    /// Raised when no counter is free, lowered as soon as one is chosen.
    /// </summary>
    [DataIgnore]
    public bool IsCashCounterNotFoundReported { get; set; }

    [DataIgnore]
    public Blackboard BlackBoard { get; } = new();

    [DataIgnore]
    public BehaviourTree BehaviourTree { get; } = new();
}
