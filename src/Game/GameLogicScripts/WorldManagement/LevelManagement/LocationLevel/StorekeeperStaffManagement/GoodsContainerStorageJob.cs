using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.GoodsContainers;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.StorekeeperStaffManagement;

/// <summary>A storekeeper's errand to put a loose box onto a rack's stack of the same goods.</summary>
public sealed class GoodsContainerStorageJob
{
    public GoodsContainerStorageJob(StorekeeperStaffLogicComponent staff, GoodsContainerStorageRequest request, GoodsContainerLogicComponent? container)
    {
        Staff = staff;
        Request = request;
        GoodsContainer = container;
        request.Cooldown = 0f;
    }

    public StorekeeperStaffLogicComponent Staff { get; }

    public GoodsContainerStorageRequest Request { get; set; }

    /// <summary>None once the box is on the rack.</summary>
    public GoodsContainerLogicComponent? GoodsContainer { get; set; }

    public StorekeeperJobStatus Status { get; set; }
}
