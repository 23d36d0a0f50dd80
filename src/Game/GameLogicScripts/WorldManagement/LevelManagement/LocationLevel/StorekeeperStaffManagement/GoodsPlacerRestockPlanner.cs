using CoreScripts.DataManagement.ItemsManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.GoodsContainers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.GoodsPlacersControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.StorekeeperStaffManagement;

/// <summary>
/// The shelf placers that have room and the boxes that can feed them, loose or on racks. A job pairs the
/// fullest waiting placer with a loose box before a racked one and, of those, the box with the fewest units,
/// so that part-used boxes are emptied first.
/// </summary>
public sealed class GoodsPlacerRestockPlanner : StorekeeperJobPlanner<GoodsPlacerRestockJob, GoodsPlacerRestockRequest, GoodsPlacerLogicComponent>
{
    private static readonly Comparison<GoodsPlacerRestockRequest> ByFreeSpace =
        static (a, b) => a.Placer.GetFreeSpace().CompareTo(b.Placer.GetFreeSpace());

    public GoodsPlacerRestockPlanner(StorekeeperStaffLevelLogicController controller)
        : base(controller, ByFreeSpace, GoodsPlacersConstants.GoodsPlacerItemAmountChangedEvent, GoodsPlacersConstants.GoodsPlacerDestroyedEvent) =>
        GoodsContainers.SetSortData(BoxOrder(StorekeeperStaffSettings.RestockPriority), StorekeeperStaffSettings.RequestsSortInterval);

    /// <summary>A loose box comes before a racked one; among the same place, the priority's order of fullness.</summary>
    public static Comparison<TaskObjectWrapper<GoodsContainerLogicComponent>>? BoxOrder(GoodsContainerFullnessRestockPriority priority) => priority switch
    {
        GoodsContainerFullnessRestockPriority.PartialFirst => static (a, b) => ByPlace(a, b) is var place && place != 0 ? place : a.Target.GetAmount().CompareTo(b.Target.GetAmount()),
        GoodsContainerFullnessRestockPriority.FilledFirst => static (a, b) => ByPlace(a, b) is var place && place != 0 ? place : b.Target.GetAmount().CompareTo(a.Target.GetAmount()),
        _ => null,
    };

    /// <summary>Hands the job to another waiting placer of the box's goods; a target that is not full waits 30 s before it is offered again.</summary>
    public bool TryRetargetJob(GoodsPlacerRestockJob job, bool targetFull) => Retarget(job, giveBackOldRequest: !targetFull);

    /// <summary>A box picked up for a rack goes straight to a shelf of its goods instead.</summary>
    public bool TryConvertStorageJob(GoodsContainerStorageJob storageJob, out GoodsPlacerRestockJob? job)
    {
        job = Convert(storageJob.Staff, storageJob.GoodsContainer);
        return job is not null;
    }

    protected override void AddWaitingPlacers()
    {
        if (Controller.GoodsPlacers is { } placers)
        {
            foreach (var placer in placers.GetNotFullPlacers())
            {
                if (placer is GoodsPlacerLogicComponent logic)
                {
                    AddPlacer(logic);
                }
            }
        }
    }

    protected override GoodsPlacerRestockRequest CreateRequest(GoodsPlacerLogicComponent placer) => new(placer);

    protected override GoodsPlacerRestockJob CreateJob(StorekeeperStaffLogicComponent staff, GoodsPlacerRestockRequest request) => new(staff, request);

    protected override bool HasRoom(GoodsPlacerLogicComponent placer) => placer.IsNotFull();

    protected override bool CanQueue(GoodsPlacerLogicComponent placer) => placer.GetFreeSpace() > 0;

    protected override bool IsSourceState(GoodsContainerState state) => state != GoodsContainerState.InHands;

    protected override ItemBase? RedirectItem(GoodsPlacerRestockJob job) => job.GetGoodsItem();

    /// <summary>A box on a rack is reached through its rack, and becomes the job's box only once it is taken.</summary>
    protected override void SetSource(GoodsPlacerRestockJob job, GoodsContainerLogicComponent container)
    {
        if (container.GetState() == GoodsContainerState.InPlacer)
        {
            job.SourcePlacer = container.GetParentPlacer();
            job.GoodsContainer = null;
        }
        else
        {
            job.GoodsContainer = container;
            job.SourcePlacer = null;
        }
    }

    private static int ByPlace(TaskObjectWrapper<GoodsContainerLogicComponent> a, TaskObjectWrapper<GoodsContainerLogicComponent> b) =>
        IsLoose(b.Target).CompareTo(IsLoose(a.Target));

    private static bool IsLoose(GoodsContainerLogicComponent container) => container.GetState() == GoodsContainerState.MovedByPhysics;
}
