using CoreScripts.EntitySystem;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.StorekeeperStaffManagement.States;

/// <summary>
/// A quarter of a second at the rack, then the box goes onto the stack's first free spot. A stack with room
/// left is served from the next loose box of its goods; one that refuses hands the box on.
/// </summary>
public sealed class StorekeeperPutGoodsContainerIntoPlacerState : StorekeeperStaffState
{
    public override void ManualUpdate(float delta)
    {
        if (ExecutionTime < StorekeeperStaffSettings.PutGoodsContainerDelay)
        {
            return;
        }

        var job = StateParams.StorageJob!;
        var rack = job.Request.Placer;
        var box = job.GoodsContainer;
        if (box is not null && EntityComponentChecks.IsAlive(box) && EntityComponentChecks.IsAlive(rack) && rack.CanAcceptContainer(box)
            && rack.GetFirstFreeSpot() is var spot && spot >= 0 && box.PlaceIntoPlacer(rack, spot))
        {
            Staff.UnloadGoodsContainer();
            job.GoodsContainer = null;
            // Placing the box may have handed the job to another stack of the same goods.
            if (job.Request.Placer.GetFreeSpotCount() <= 0)
            {
                StoragePlanner.CompleteJob(job);
                GoTo<StorekeeperSelectJobState>();
                return;
            }

            ServeStorageJobFromAnotherBox(job);
            return;
        }

        if (StoragePlanner.TryRetargetJob(job, readdOldRequest: true))
        {
            GoTo<StorekeeperCarryToGoodsContainerPlacerState>();
            return;
        }

        StoragePlanner.CancelJob(job);
        GoTo<StorekeeperMoveToDeliveryPointState>();
    }
}
