using CoreScripts.EntitySystem;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.GoodsContainers;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.StorekeeperStaffManagement.States;

/// <summary>
/// Lifts the storage job's loose box. With no other storage work waiting and a shelf that wants its goods,
/// the box goes straight to the shelf instead of the rack.
/// </summary>
public sealed class StorekeeperPickUpStoredGoodsContainerState : StorekeeperStaffState
{
    public bool Taken { get; private set; }

    public override void Enter()
    {
        var box = StateParams.StorageJob?.GoodsContainer;
        Taken = EntityComponentChecks.IsAlive(box) && box!.GetState() == GoodsContainerState.MovedByPhysics && box.GetAmount() > 0;
        if (Taken)
        {
            box!.TakeIntoHands(Staff);
            Staff.LoadGoodsContainer(box);
        }
    }

    public override void ManualUpdate(float delta)
    {
        var job = StateParams.StorageJob!;
        if (!Taken)
        {
            ServeStorageJobFromAnotherBox(job);
            return;
        }

        if (!Staff.IsGoodsContainerLiftDone())
        {
            return;
        }

        if (!StoragePlanner.HasAvailableWork() && RestockPlanner.TryConvertStorageJob(job, out var restockJob))
        {
            StoragePlanner.CancelJob(job);
            StateParams.StorageJob = null;
            StateParams.RestockJob = restockJob;
            GoTo<StorekeeperCarryToGoodsPlacerState>();
            return;
        }

        GoTo<StorekeeperCarryToGoodsContainerPlacerState>();
    }
}
