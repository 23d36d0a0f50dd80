using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.GoodsContainerPlacersControllers;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.StorekeeperStaffManagement;

/// <summary>A storekeeper's errand to put a loose box onto a rack's stack of the same goods; its box is none once on the rack.</summary>
public sealed class GoodsContainerStorageJob : StorekeeperJob<GoodsContainerStorageRequest, GoodsContainerPlacerLogicComponent>
{
    public GoodsContainerStorageJob(StorekeeperStaffLogicComponent staff, GoodsContainerStorageRequest request)
        : base(staff, request)
    {
    }
}
