/*
 * Gives the cashier's states short access to the blackboard, the cashier and its walking agent,
 * each read from the shared data on use, so a state can use them only after Initialize has handed
 * it that data.
 */
using CoreScripts.Ai;
using CoreScripts.Ai.BehaviorTree.State;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.NavMeshAgentControllers;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.CashierStaffManagement;

/// <summary>A behaviour of one cashier, run by its tree over the cashier's shared behaviour data.</summary>
public abstract class CashierStaffBehaviourState : BaseBehaviorState<CashierStaffBehaviourDataComponent>
{
    protected CashierStaffBehaviourState(CashierStaffBehaviourLogicComponent owner) => Owner = owner;

    public CashierStaffBehaviourLogicComponent Owner { get; }

    protected Blackboard Board => SharedData.BlackBoard;

    protected CashierStaffLogicComponent Cashier => SharedData.CashierStaffLogic;

    protected NavMeshAgentLogicComponent Agent => SharedData.NavMeshAgentLogicComponent;
}
