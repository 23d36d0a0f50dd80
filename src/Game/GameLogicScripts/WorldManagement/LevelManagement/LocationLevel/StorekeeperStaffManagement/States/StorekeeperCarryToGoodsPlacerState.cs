using System.Numerics;
using CoreScripts.EntitySystem;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.StorekeeperStaffManagement.States;

/// <summary>
/// Carries the box to the job's shelf. A shelf that cannot be reached, or a job that an event ended, hands
/// the box to another shelf of its goods, else to a rack of its goods, else to a delivery point.
/// </summary>
public sealed class StorekeeperCarryToGoodsPlacerState : StorekeeperJobWalkState
{
    protected override Vector3? GetTarget() =>
        StateParams.RestockJob?.Request.Placer is { } placer && EntityComponentChecks.IsAlive(placer) && placer.GetHost() is { } shelf
            ? shelf.GetNavigationPoint()
            : null;

    protected override bool CheckJob()
    {
        if (StateParams.RestockJob is { Status: StorekeeperJobStatus.InProgress })
        {
            return true;
        }

        Agent.Stop(false);
        OnFailure();
        return false;
    }

    protected override void OnFailure()
    {
        if (StateParams.RestockJob is not { } job)
        {
            GoTo<StorekeeperMoveToDeliveryPointState>();
            return;
        }

        if (RestockPlanner.TryRetargetJob(job, targetFull: false))
        {
            StartWalk();
            return;
        }

        GiveUpRestockJob(job);
    }

    protected override void OnArrived() => GoTo<StorekeeperFillGoodsPlacerState>();
}
