using System.Numerics;
using CoreScripts.DataManagement.GameUtilitiesManagement;
using CoreScripts.EntitySystem;
using Engine.Core;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.CarriedObjects;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.GoodsContainerPlacersControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.GoodsContainers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.GoodsPlacersControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.LocationLevelManagers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.SceneSetupManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.StorekeeperStaffManagement;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement;

/// <summary>
/// The shared brain of the shop's storekeepers: two planners keep the restocking and storage work to be
/// done and hand it out, any storekeeper taking any job, a box or a placer in one job at a time. Nothing is
/// saved: the work is found again in the world at every start of the shop.
/// </summary>
public sealed class StorekeeperStaffLevelLogicController : LevelLogicController
{
    private readonly List<StorekeeperStaffLogicComponent> _staff = [];

    public StorekeeperStaffLevelLogicController()
    {
        StoragePlanner = new GoodsContainerStoragePlanner(this);
        RestockPlanner = new GoodsPlacerRestockPlanner(this);
    }

    public IReadOnlyList<StorekeeperStaffLogicComponent> Staff => _staff;

    public GoodsContainerStoragePlanner StoragePlanner { get; }

    public GoodsPlacerRestockPlanner RestockPlanner { get; }

    public SceneSetupLevelLogicController? SceneSetup { get; private set; }

    public GoodsPlacersLevelLogicController? GoodsPlacers => LocationLevelManager?.GetController<GoodsPlacersLevelLogicController>();

    public GoodsContainerPlacersLevelLogicController? GoodsContainerPlacers => LocationLevelManager?.GetController<GoodsContainerPlacersLevelLogicController>();

    public GoodsContainerLevelLogicController? GoodsContainersController => LocationLevelManager?.GetController<GoodsContainerLevelLogicController>();

    public override void OnEntitiesReady()
    {
        SceneSetup = LocationLevelManager?.GetController<SceneSetupLevelLogicController>();
        StoragePlanner.Initialize();
        RestockPlanner.Initialize();
    }

    public override void Tick(float deltaTime)
    {
        StoragePlanner.Tick(deltaTime);
        RestockPlanner.Tick(deltaTime);
    }

    /// <summary>The planners hear the goods storage under the controller's name, so no handler of a left shop runs again.</summary>
    public override void Dispose() => EventBus.UnsubscribeAll(this);

    public GoodsContainerStoragePlanner GetStoragePlanner() => StoragePlanner;

    public GoodsPlacerRestockPlanner GetRestockPlanner() => RestockPlanner;

    public void RegisterStaff(StorekeeperStaffLogicComponent staff)
    {
        if (_staff.Contains(staff))
        {
            Log.Warning(StorekeeperStaffSettings.StaffAlreadyAddedWarning);
            return;
        }

        _staff.Add(staff);
    }

    /// <summary>The box the storekeeper holds falls to the floor and its jobs go back to the planners.</summary>
    public void UnregisterStaff(StorekeeperStaffLogicComponent staff)
    {
        if (GoodsContainersController is { } containers)
        {
            foreach (var container in containers.GetContainers())
            {
                if (container.GetCurrentLoader() == staff)
                {
                    if (container.GetState() == GoodsContainerState.InHands)
                    {
                        container.DropToPhysics();
                    }

                    break;
                }
            }
        }

        StoragePlanner.CancelStaffJob(staff);
        RestockPlanner.CancelStaffJob(staff);
        _staff.Remove(staff);
    }

    /// <summary>The shop's first trash can still standing; none in a shop without one.</summary>
    public TrashCanLogicComponent? GetTrashCan()
    {
        if (LocationLevelManager?.EntitiesManager is not { } entities)
        {
            return null;
        }

        // By slot, in the entities' own order, without an enumerator: every emptied box asks twice.
        var slots = entities.Slots;
        for (var i = 0; i < slots.Count; i++)
        {
            if (slots[i] is { IsBusy: true, Entity: { } entity }
                && entity.GetLogicComponent<TrashCanLogicComponent>() is { } trashCan && EntityComponentChecks.IsAlive(trashCan))
            {
                return trashCan;
            }
        }

        return null;
    }

    /// <summary>A random rest point, drawn anew at every call; none in a scene without one.</summary>
    public Vector3? GetRestPoint() => GetRandomMarkerPosition(SceneSetupMarkerType.StaffRestPoint);

    /// <summary>A random point where boxes that have nowhere to go are left; none in a scene without one.</summary>
    public Vector3? GetDeliveryPoint() => GetRandomMarkerPosition(SceneSetupMarkerType.GoodsContainerDeliveryPoint);

    public bool IsGoodsContainerInJob(GoodsContainerLogicComponent container) =>
        RestockPlanner.IsGoodsContainerInJob(container) || StoragePlanner.IsGoodsContainerInJob(container);

    private Vector3? GetRandomMarkerPosition(SceneSetupMarkerType type)
    {
        if (SceneSetup?.GetRandomMarker(type) is { } marker)
        {
            return marker.Position;
        }

        Log.Warning(StorekeeperStaffSettings.MissingMarkerWarning, type);
        return null;
    }
}
