using CoreScripts.DataManagement.ItemsManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.GoodsContainerPlacersControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.GoodsPlacersControllers;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.StorekeeperStaffManagement;

/// <summary>
/// A storekeeper's errand to fill one shelf placer: from a loose box, or from the top box of a rack's
/// stack, which becomes the job's box once it is taken.
/// </summary>
public sealed class GoodsPlacerRestockJob : StorekeeperJob<GoodsPlacerRestockRequest, GoodsPlacerLogicComponent>
{
    public GoodsPlacerRestockJob(StorekeeperStaffLogicComponent staff, GoodsPlacerRestockRequest request)
        : base(staff, request)
    {
    }

    public GoodsContainerPlacerLogicComponent? SourcePlacer { get; set; }

    /// <summary>The null item while the job has no box yet.</summary>
    public ItemBase GetGoodsItem() => GoodsContainer?.GetGoodsItem() ?? ItemBase.Null;
}
