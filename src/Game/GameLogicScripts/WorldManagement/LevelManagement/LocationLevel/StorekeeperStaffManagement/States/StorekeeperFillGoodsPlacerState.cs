using CoreScripts.DataManagement.ItemsManagement;
using CoreScripts.EntitySystem;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.GoodsPlacersControllers;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.StorekeeperStaffManagement.States;

/// <summary>
/// Moves one unit from the box onto the shelf placer every half second, the first half a second after
/// arriving. An emptied box goes to the trash can; a shelf that takes nothing more hands the box on as a
/// carry does. Adding a unit can redirect or end the job through the planner's events before it returns.
/// </summary>
public sealed class StorekeeperFillGoodsPlacerState : StorekeeperStaffState
{
    public float LastFillTime { get; private set; }

    public GoodsPlacersLevelLogicController? GoodsPlacersController { get; private set; }

    public override void Enter()
    {
        LastFillTime = 0f;
        GoodsPlacersController = StateParams.Controller.GoodsPlacers;
    }

    public override void ManualUpdate(float delta)
    {
        if (ExecutionTime - LastFillTime < StorekeeperStaffSettings.FillGoodsPlacerInterval)
        {
            return;
        }

        LastFillTime = ExecutionTime;
        var job = StateParams.RestockJob!;
        var placer = job.Request.Placer;
        var box = job.GoodsContainer;
        if (box is null || !CanMoveItem(placer, box.GetGoodsItem()))
        {
            HandOn(job);
            return;
        }

        var item = box.GetGoodsItem();
        box.TakeItem(item);
        placer.AddItem(item, box.Entity.CachedTransform);

        var boxEmpty = box.GetAmount() <= 0;
        var placerFull = !placer.IsNotFull();
        if (!boxEmpty)
        {
            if (placerFull && job.Request.Placer != placer)
            {
                GoTo<StorekeeperCarryToGoodsPlacerState>();
            }

            return;
        }

        if (placerFull)
        {
            RestockPlanner.CompleteJob(job);
        }

        GoTo<StorekeeperMoveToTrashCanState>();
    }

    private bool CanMoveItem(GoodsPlacerLogicComponent placer, ItemBase item) =>
        EntityComponentChecks.IsAlive(placer)
        && placer.GetHost() is { } shelf
        && GoodsPlacersController is { } controller
        && controller.CanPlacerTypeHoldItem(shelf.GetSlotPlacerType(placer.GetSlotIndex()), item)
        && placer.CanAddItem(item);

    private void HandOn(GoodsPlacerRestockJob job)
    {
        if (RestockPlanner.TryRetargetJob(job, targetFull: false))
        {
            GoTo<StorekeeperCarryToGoodsPlacerState>();
            return;
        }

        GiveUpRestockJob(job);
    }
}
