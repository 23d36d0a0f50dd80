using CoreScripts.DataManagement.ItemsManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.GoodsContainerPlacersControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.GoodsContainers;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.StorekeeperStaffManagement;

/// <summary>
/// A storekeeper's errand to fill one shelf placer: from a loose box, or from the top box of a rack's
/// stack, which becomes the job's box once it is taken.
/// </summary>
public sealed class GoodsPlacerRestockJob
{
    public GoodsPlacerRestockJob(StorekeeperStaffLogicComponent staff, GoodsPlacerRestockRequest request)
    {
        Staff = staff;
        Request = request;
        request.Cooldown = 0f;
    }

    public StorekeeperStaffLogicComponent Staff { get; }

    public GoodsPlacerRestockRequest Request { get; set; }

    public GoodsContainerPlacerLogicComponent? SourcePlacer { get; set; }

    public GoodsContainerLogicComponent? GoodsContainer { get; set; }

    public StorekeeperJobStatus Status { get; set; }

    /// <summary>The null item while the job has no box yet.</summary>
    public ItemBase GetGoodsItem() => GoodsContainer?.GetGoodsItem() ?? ItemBase.Null;
}
