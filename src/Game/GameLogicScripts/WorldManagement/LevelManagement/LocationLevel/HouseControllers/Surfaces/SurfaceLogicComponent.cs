using CoreScripts.DataManagement.GameUtilitiesManagement;
using CoreScripts.DataManagement.ItemsManagement;
using CoreScripts.EntitySystem;
using CoreScripts.EntitySystem.Lod;
using Engine.Rendering;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers.DirtSpots;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers.Rooms;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers.WallHoles;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers.Surfaces;

/// <summary>
/// A floor, wall, ceiling or facade of a room and its finish. It refuses a finish while a hole on it is
/// still open, and a new finish covers the puttied ones. Every change is saved with the location.
/// </summary>
public sealed class SurfaceLogicComponent : EntityLogicComponent, ISurface
{
    private SurfaceDataComponent _data = null!;

    public SurfaceDataComponent Data => _data;

    public override void OnInitialize()
    {
        _data = HouseDataLookup.DataOf<SurfaceDataComponent>(this);
        _data.SurfaceMeshLogicComponent = Entity.GetLogicComponent<SurfaceMeshLogicComponent>();
        SubscribeMessage(HouseConstants.RoomVolumeActivatedMessage, OnRoomVolumeActivated);
        SubscribeMessage(HouseConstants.RoomVolumeDeactivatedMessage, OnRoomVolumeDeactivated);
    }

    /// <summary>A surface taken away by hand (a partition opened by an expansion) takes its holes and dirt with it.</summary>
    public override void OnDestroyEntity(ReasonOfDestroy reason)
    {
        if (reason != ReasonOfDestroy.ManualDestroy)
        {
            return;
        }

        for (var i = _data.HolesOnSurface.Count - 1; i >= 0; i--)
        {
            _data.HolesOnSurface[i].Remove(unregister: false);
        }

        _data.HolesOnSurface.Clear();
        if (Entity.GetLogicInterface<IRoomPart>()?.GetRoom() is not { } room)
        {
            return;
        }

        foreach (var part in room.GetChildPartObjects())
        {
            if (part.GetLogicComponent<DirtSpotLogicComponent>() is { } spot && ReferenceEquals(spot.GetParentSurface(), this))
            {
                spot.Remove();
            }
        }
    }

    public ItemBase GetAppliedItem() => _data.AppliedItem;

    public SurfaceType GetSurfaceType() => _data.SurfaceType;

    public float GetArea() => _data.SurfaceMeshLogicComponent?.GetArea() ?? 1f;

    public string GetSurfaceName() => _data.SurfaceName;

    public MeshFilter? GetSurfaceMeshFilter() => _data.SurfaceMeshFilter;

    public SurfaceMeshLogicComponent? GetSurfaceMesh() => _data.SurfaceMeshLogicComponent;

    public IReadOnlyList<WallHoleLogicComponent> GetHoles() => _data.HolesOnSurface;

    public SurfaceItemValidationState ValidateItem(ItemBase item)
    {
        if (item is null || item.IsNull())
        {
            return SurfaceItemValidationState.InvalidItem;
        }

        if (item.IsSame(_data.AppliedItem))
        {
            return SurfaceItemValidationState.SameItem;
        }

        var finish = item.GetProperty<SurfaceChangingProperties>();
        if (finish is not { Loaded: true })
        {
            return SurfaceItemValidationState.InvalidItem;
        }

        if ((finish.SupportedSurfaceTypes & _data.SurfaceType) == 0)
        {
            return SurfaceItemValidationState.NotSupported;
        }

        foreach (var hole in _data.HolesOnSurface)
        {
            if (EntityComponentChecks.IsAlive(hole) && !hole.IsPuttied())
            {
                return SurfaceItemValidationState.SurfaceWithHoles;
            }
        }

        return SurfaceItemValidationState.Valid;
    }

    /// <summary>Without validation: the null item, the same item, no finish or an unsupported one change nothing; puttied holes go under the new finish.</summary>
    public void ApplyItem(ItemBase item)
    {
        if (item is null || item.IsNull() || item.IsSame(_data.AppliedItem))
        {
            return;
        }

        var finish = item.GetProperty<SurfaceChangingProperties>();
        if (finish is not { Loaded: true } || (finish.SupportedSurfaceTypes & _data.SurfaceType) == 0)
        {
            return;
        }

        _data.AppliedItem = item;
        for (var i = _data.HolesOnSurface.Count - 1; i >= 0; i--)
        {
            var hole = _data.HolesOnSurface[i];
            if (hole.IsPuttied())
            {
                _data.HolesOnSurface.RemoveAt(i);
                hole.Remove(unregister: false);
            }
        }

        RaiseMessage(HouseConstants.SurfaceItemChangedMessage, item);
        Entity.RegisterForSave();
        EventBus.Raise(HouseConstants.SurfaceItemChangedEvent, Entity);
    }

    public void RemoveHole(WallHoleLogicComponent hole) => _data.HolesOnSurface.Remove(hole);

    // Floors and facades stay drawn whichever room the player looks into, and so do the faces of a partition,
    // which stands in an opening between its room and the one it is seen from.
    private bool HidesWithRoom =>
        _data.SurfaceType is not (SurfaceType.Floor or SurfaceType.Facade) && !Entity.HasLogicComponent<SurfacePortalLogicComponent>();

    private void OnRoomVolumeActivated()
    {
        if (HidesWithRoom)
        {
            GameObject.HiddenFromCameras = false;
            RaiseMessage(LodMessages.EnableComponent);
        }
    }

    // Only the picture goes: the surface's colliders keep holding walkers and boxes in a room nobody sees.
    private void OnRoomVolumeDeactivated()
    {
        if (HidesWithRoom)
        {
            GameObject.HiddenFromCameras = true;
            RaiseMessage(LodMessages.DisableComponent);
        }
    }
}
