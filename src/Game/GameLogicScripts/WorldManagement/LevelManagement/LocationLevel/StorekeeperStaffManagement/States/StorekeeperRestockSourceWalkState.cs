using CoreScripts.EntitySystem;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.StorekeeperStaffManagement.States;

/// <summary>
/// A restock job's walk to its box: a job that an event ended sends the storekeeper back to choose; an
/// unreachable box waits 5 s before it is offered again while the job looks for another box.
/// </summary>
public abstract class StorekeeperRestockSourceWalkState : StorekeeperJobWalkState
{
    protected override bool CheckJob()
    {
        if (StateParams.RestockJob is { Status: StorekeeperJobStatus.InProgress })
        {
            return true;
        }

        GoTo<StorekeeperSelectJobState>();
        return false;
    }

    protected override void OnFailure()
    {
        var job = StateParams.RestockJob!;
        RestockPlanner.ResetGoodsContainerDelay(job.GoodsContainer);
        ServeRestockJobFromAnotherBox(job);
    }

    protected static bool IsAliveBox(EntityLogicComponent? box) => EntityComponentChecks.IsAlive(box);
}
