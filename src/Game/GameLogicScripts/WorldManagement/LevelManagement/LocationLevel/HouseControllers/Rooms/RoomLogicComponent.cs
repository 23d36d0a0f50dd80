using CoreScripts.DataManagement.GameUtilitiesManagement;
using CoreScripts.DataManagement.ItemsManagement;
using CoreScripts.EntitySystem;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers.Surfaces;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers.Rooms;

/// <summary>
/// A room: it knows the objects that belong to it, tells its entity and the event bus when they come and
/// go, and takes the finishes of its template when the house is filled. Its part objects restore on an
/// earlier layer, so its surfaces are known when it restores.
/// </summary>
[RestoreOrder(LogicRestoreOrder.RoomController)]
public sealed class RoomLogicComponent : EntityLogicComponent
{
    private RoomDataComponent _data = null!;

    public override void OnInitialize() =>
        _data = HouseDataLookup.DataOf<RoomDataComponent>(this);

    public override void OnRestore()
    {
        foreach (var child in _data.ChildPartObjects)
        {
            if (child.HasLogicComponent<SurfaceLogicComponent>())
            {
                _data.Surfaces.Add(child);
            }
        }

        Entity.RegisterForSave();
    }

    public string GetRoomId() => _data.RoomId;

    public IReadOnlyList<EntityController> GetSurfaces() => _data.Surfaces;

    public IReadOnlyList<EntityController> GetChildPartObjects() => _data.ChildPartObjects;

    public void AddPartObject(EntityController entity)
    {
        if (_data.ChildPartObjects.Contains(entity))
        {
            return;
        }

        _data.ChildPartObjects.Add(entity);
        RaiseMessage(HouseConstants.RoomPartObjectAddedMessage, entity);
        EventBus.Raise(HouseConstants.RoomPartObjectAddedEvent, entity);
    }

    public void RemovePartObject(EntityController entity)
    {
        if (!_data.ChildPartObjects.Remove(entity))
        {
            return;
        }

        RaiseMessage(HouseConstants.RoomPartObjectRemovedMessage, entity);
        EventBus.Raise(HouseConstants.RoomPartObjectRemovedEvent, entity);
    }

    public void NotifyPartObjectUpdated(EntityController entity)
    {
        if (_data.ChildPartObjects.Contains(entity))
        {
            RaiseMessage(HouseConstants.RoomPartObjectUpdatedMessage, entity);
        }
    }

    /// <summary>An object has left every volume of the room: rubbish is removed with it, anything else stays.</summary>
    public void OnPartObjectLeftRoom(EntityController entity)
    {
        ArgumentNullException.ThrowIfNull(entity);
        entity.GetLogicComponent<GarbageLogicComponent>()?.Remove();
    }

    /// <summary>The first fill of the room from its template: furniture, finishes, then wear.</summary>
    public void ApplyRoomTemplate(RoomTemplate roomTemplate, RoomFillTemplate fill)
    {
        ArgumentNullException.ThrowIfNull(roomTemplate);
        ArgumentNullException.ThrowIfNull(fill);
        new RoomFurnitureFiller(this).SpawnEntries(fill.FurnitureEntries);
        ApplySurfaceFinishes(fill);
        var wear = new RoomWearSpawner(this);
        wear.SpawnDirtAndHoles(roomTemplate.RoomDirt, roomTemplate.CanSpawnWallHoles);
        wear.SpawnGarbage(roomTemplate.RoomGarbage, roomTemplate.GarbageType);
        Entity.Manager.RestorePendingEntities();
    }

    /// <summary>Brings an already filled room up to a newer template: its furniture entries and finishes again.</summary>
    public void ApplyRoomTemplateUpdate(RoomFillTemplate fill)
    {
        ArgumentNullException.ThrowIfNull(fill);
        new RoomFurnitureFiller(this).SpawnEntries(fill.FurnitureEntries);
        ApplySurfaceFinishes(fill);
        Entity.Manager.RestorePendingEntities();
    }

    /// <summary>Applied without validation: a finish of the template also covers puttied holes.</summary>
    private void ApplySurfaceFinishes(RoomFillTemplate fill)
    {
        foreach (var surfaceEntity in _data.Surfaces)
        {
            var surface = surfaceEntity.GetLogicComponent<SurfaceLogicComponent>();
            if (surface is not null && fill.SurfaceEntries.TryGetValue(surface.GetSurfaceName(), out var entry))
            {
                surface.ApplyItem(ItemBaseManager.GetItem(entry.Item));
            }
        }
    }
}
