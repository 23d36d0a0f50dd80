using CoreScripts.DataManagement.GameUtilitiesManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.NavMeshAgentControllers;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.StorekeeperStaffManagement.States;

/// <summary>The base of the storekeeper's states, with short ways to the shared data.</summary>
public abstract class StorekeeperStaffState : FsmBaseState<StorekeeperStaffSharedData>
{
    protected StorekeeperStaffLogicComponent Staff => StateParams.Staff;

    protected NavMeshAgentLogicComponent Agent => StateParams.NavMeshAgent;

    protected GoodsPlacerRestockPlanner RestockPlanner => StateParams.RestockPlanner;

    protected GoodsContainerStoragePlanner StoragePlanner => StateParams.StoragePlanner;

    protected float ExecutionTime => Fsm.StateExecutionTime;

    /// <summary>A walk still on its way is called off.</summary>
    protected void StopWalking()
    {
        if (Agent.GetMoveState() == MoveState.OnWay)
        {
            Agent.Stop(false);
        }
    }
}
