/*
 * Brings the storekeeper to the loose box of a storage job, then passes on to the lifting state; a
 * failed walk restarts within this state if the planner finds the job another box.
 */
using System.Numerics;
using CoreScripts.EntitySystem;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.GoodsContainers;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.StorekeeperStaffManagement.States;

/// <summary>A storage job's walk to its loose box; an unreachable box waits 5 s while the job looks for another.</summary>
public sealed class StorekeeperMoveToStoredGoodsContainerState : StorekeeperJobWalkState
{
    /// <summary>
    /// A box that someone has lifted or racked meanwhile yields null, so the walk fails instead of
    /// following it.
    /// </summary>
    protected override Vector3? GetTarget() =>
        StateParams.StorageJob?.GoodsContainer is { } box && EntityComponentChecks.IsAlive(box) && box.GetState() == GoodsContainerState.MovedByPhysics
            ? box.GetNavigationPosition()
            : null;

    protected override bool CheckJob()
    {
        if (StateParams.StorageJob is { Status: StorekeeperJobStatus.InProgress })
        {
            return true;
        }

        GoTo<StorekeeperSelectJobState>();
        return false;
    }

    protected override void OnFailure()
    {
        var job = StateParams.StorageJob!;
        // The delay is set before the search so that the search passes over the box that just
        // failed.
        StoragePlanner.ResetGoodsContainerDelay(job.GoodsContainer);
        if (StoragePlanner.TryRefindGoodsContainer(job))
        {
            StartWalk();
            return;
        }

        StoragePlanner.CancelJob(job);
        GoTo<StorekeeperSelectJobState>();
    }

    protected override void OnArrived() => GoTo<StorekeeperPickUpStoredGoodsContainerState>();
}
