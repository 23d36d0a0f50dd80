/*
 * Each update asks the restock planner for a job, then the storage planner, and the first job
 * handed out decides which state comes next.
 */
namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.StorekeeperStaffManagement.States;

/// <summary>Takes the next job, restocking before storage; without work the storekeeper goes to rest.</summary>
public sealed class StorekeeperSelectJobState : StorekeeperStaffState
{
    public override void Enter()
    {
        // Both fields are emptied before choosing, because the carried box is looked up through
        // them, storage job first, and an old job left here would answer for the new one.
        StateParams.StorageJob = null;
        StateParams.RestockJob = null;
    }

    public override void ManualUpdate(float delta)
    {
        StateParams.RestockJob = RestockPlanner.TakeJob(Staff);
        if (StateParams.RestockJob is not null)
        {
            GoTo<StorekeeperRouteRestockJobState>();
            return;
        }

        StateParams.StorageJob = StoragePlanner.TakeJob(Staff);
        if (StateParams.StorageJob is not null)
        {
            GoTo<StorekeeperMoveToStoredGoodsContainerState>();
            return;
        }

        GoTo<StorekeeperMoveToRestPointState>();
    }
}
