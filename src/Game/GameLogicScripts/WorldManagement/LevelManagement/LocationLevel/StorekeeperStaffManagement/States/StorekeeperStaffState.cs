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

    /// <summary>Work has come up for the shop's storekeepers while this state is the current one; only the rest states answer.</summary>
    public virtual void OnAttentionRequired()
    {
    }

    /// <summary>The restock job goes on from another box of its goods; without one it goes back and the storekeeper chooses anew.</summary>
    protected void ServeRestockJobFromAnotherBox(GoodsPlacerRestockJob job)
    {
        if (RestockPlanner.TryRefindGoodsContainer(job))
        {
            GoTo<StorekeeperRouteRestockJobState>();
            return;
        }

        RestockPlanner.CancelJob(job);
        GoTo<StorekeeperSelectJobState>();
    }

    /// <summary>The storage job goes on with another loose box of its goods; without one it goes back and the storekeeper chooses anew.</summary>
    protected void ServeStorageJobFromAnotherBox(GoodsContainerStorageJob job)
    {
        if (StoragePlanner.TryRefindGoodsContainer(job))
        {
            GoTo<StorekeeperMoveToStoredGoodsContainerState>();
            return;
        }

        StoragePlanner.CancelJob(job);
        GoTo<StorekeeperSelectJobState>();
    }

    /// <summary>The restock job goes back; the carried box goes onto a rack of its goods, else to a delivery point.</summary>
    protected void GiveUpRestockJob(GoodsPlacerRestockJob job)
    {
        RestockPlanner.CancelJob(job);
        if (StoragePlanner.TryConvertRestockJob(job, out var storageJob))
        {
            StateParams.StorageJob = storageJob;
            GoTo<StorekeeperCarryToGoodsContainerPlacerState>();
            return;
        }

        GoTo<StorekeeperMoveToDeliveryPointState>();
    }

    /// <summary>A walk still on its way is called off.</summary>
    protected void StopWalking()
    {
        if (Agent.GetMoveState() == MoveState.OnWay)
        {
            Agent.Stop(false);
        }
    }
}
