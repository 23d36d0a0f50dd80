using System.Numerics;
using CoreScripts.EntitySystem;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.StorekeeperStaffManagement.States;

/// <summary>Carries the box to the job's rack; a rack that cannot be reached, or a job an event ended, hands the box to another stack of its goods, else to a delivery point.</summary>
public sealed class StorekeeperCarryToGoodsContainerPlacerState : StorekeeperJobWalkState
{
    protected override Vector3? GetTarget() =>
        StateParams.StorageJob?.Request.Placer is { } placer && EntityComponentChecks.IsAlive(placer) && placer.GetHost() is { } rack
            ? rack.GetNavigationPoint()
            : null;

    protected override bool CheckJob()
    {
        if (StateParams.StorageJob is { Status: StorekeeperJobStatus.InProgress })
        {
            return true;
        }

        Agent.Stop(false);
        OnFailure();
        return false;
    }

    protected override void OnFailure()
    {
        if (StateParams.StorageJob is not { } job)
        {
            GoTo<StorekeeperMoveToDeliveryPointState>();
            return;
        }

        if (StoragePlanner.TryRetargetJob(job, readdOldRequest: true))
        {
            StartWalk();
            return;
        }

        StoragePlanner.CancelJob(job);
        GoTo<StorekeeperMoveToDeliveryPointState>();
    }

    protected override void OnArrived() => GoTo<StorekeeperPutGoodsContainerIntoPlacerState>();
}
