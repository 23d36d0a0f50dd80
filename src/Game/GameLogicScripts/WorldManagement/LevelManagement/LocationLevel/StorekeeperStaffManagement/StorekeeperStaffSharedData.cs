using System.Numerics;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.NavMeshAgentControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.StorekeeperStaffManagement;

/// <summary>What one storekeeper's states share: the storekeeper, the planners, its current jobs, its walking agent and its rest point.</summary>
public sealed class StorekeeperStaffSharedData
{
    public StorekeeperStaffSharedData(StorekeeperStaffLogicComponent staff, StorekeeperStaffLevelLogicController controller, NavMeshAgentLogicComponent navMeshAgent)
    {
        Staff = staff;
        Controller = controller;
        StoragePlanner = controller.GetStoragePlanner();
        RestockPlanner = controller.GetRestockPlanner();
        NavMeshAgent = navMeshAgent;
    }

    public StorekeeperStaffLogicComponent Staff { get; }

    public StorekeeperStaffLevelLogicController Controller { get; }

    public GoodsContainerStoragePlanner StoragePlanner { get; }

    public GoodsPlacerRestockPlanner RestockPlanner { get; }

    public GoodsContainerStorageJob? StorageJob { get; set; }

    public GoodsPlacerRestockJob? RestockJob { get; set; }

    public NavMeshAgentLogicComponent NavMeshAgent { get; }

    /// <summary>Set when work cut a rest short: the next walk to rest goes back to the same point.</summary>
    public bool KeepRestTarget { get; set; }

    public Vector3 RestTarget { get; set; }
}
