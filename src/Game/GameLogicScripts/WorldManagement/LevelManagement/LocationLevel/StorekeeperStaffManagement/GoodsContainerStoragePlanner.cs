using CoreScripts.DataManagement.ItemsManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.GoodsContainerPlacersControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.GoodsContainers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.StorekeeperStaffManagement;

/// <summary>
/// The racks' stacks that have a free spot and the loose boxes that could go onto them, in the order they
/// were heard of. A job stores a loose box onto the stack of its own goods with the fewest free spots; a
/// storekeeper never starts a stack of its own.
/// </summary>
public sealed class GoodsContainerStoragePlanner : StorekeeperJobPlanner<GoodsContainerStorageJob, GoodsContainerStorageRequest, GoodsContainerPlacerLogicComponent>
{
    private static readonly Comparison<GoodsContainerStorageRequest> ByFreeSpots =
        static (a, b) => a.FreeSpotCount.CompareTo(b.FreeSpotCount);

    public GoodsContainerStoragePlanner(StorekeeperStaffLevelLogicController controller)
        : base(controller, ByFreeSpots, GoodsContainerPlacersConstants.GoodsContainerPlacerContentChangedEvent, GoodsContainerPlacersConstants.GoodsContainerPlacerDestroyedEvent)
    {
    }

    /// <summary>Whether some stack whose cooldown is nearly over has a loose box of its goods waiting.</summary>
    public bool HasAvailableWork()
    {
        if (Requests.Count == 0 || GoodsContainers.Count == 0)
        {
            return false;
        }

        foreach (var request in Requests)
        {
            if (request.Cooldown < StorekeeperStaffSettings.RedirectCooldownThreshold && FindGoodsContainer(request.GetGoodsItem()) is not null)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>A box that no shelf can take goes onto a stack of its goods instead.</summary>
    public bool TryConvertRestockJob(GoodsPlacerRestockJob restockJob, out GoodsContainerStorageJob? job)
    {
        job = Convert(restockJob.Staff, restockJob.GoodsContainer);
        return job is not null;
    }

    public bool TryRetargetJob(GoodsContainerStorageJob job, bool readdOldRequest) => Retarget(job, readdOldRequest);

    protected override void AddWaitingPlacers()
    {
        if (Controller.GoodsContainerPlacers is { } placers)
        {
            foreach (var placer in placers.GetNotFullPlacers())
            {
                AddPlacer(placer);
            }
        }
    }

    protected override GoodsContainerStorageRequest CreateRequest(GoodsContainerPlacerLogicComponent placer) => new(placer);

    protected override GoodsContainerStorageJob CreateJob(StorekeeperStaffLogicComponent staff, GoodsContainerStorageRequest request) => new(staff, request);

    protected override bool HasRoom(GoodsContainerPlacerLogicComponent placer) => placer.HasFreeSpot();

    protected override bool CanQueue(GoodsContainerPlacerLogicComponent placer) => placer.GetFreeSpotCount() > 0;

    protected override bool IsSourceState(GoodsContainerState state) => state == GoodsContainerState.MovedByPhysics;

    protected override ItemBase? RedirectItem(GoodsContainerStorageJob job) => job.GoodsContainer?.GetGoodsItem();

    /// <summary>The job that was to store the box is given back.</summary>
    protected override void OnGoodsContainerDestroyed(GoodsContainerLogicComponent container)
    {
        base.OnGoodsContainerDestroyed(container);
        foreach (var job in Jobs)
        {
            if (job.GoodsContainer == container)
            {
                CancelJob(job);
                return;
            }
        }
    }
}
