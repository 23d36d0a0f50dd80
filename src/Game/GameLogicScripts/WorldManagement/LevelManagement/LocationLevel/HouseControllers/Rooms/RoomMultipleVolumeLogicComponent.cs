/*
 * Turns volume activity and object positions into shown or hidden messages for the objects of a
 * room. Messages from the room keep a map from each boxed object to the volumes it overlaps, while
 * volume callbacks only register the component for ticking. The next Tick then walks the map once
 * and raises the messages. An object that joins or is updated changes only the map, so its new
 * volumes count from the following refresh.
 */
using CoreScripts.EntitySystem;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.LocationLevelManagers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.RoomPortalSystem;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers.Rooms;

/// <summary>
/// Binds a room spread over several scene volumes: each of its objects with a box is shown while any volume
/// it overlaps is active, or always when it overlaps none. It listens before the room's part objects join,
/// so it maps each as it comes, and refreshes once a frame however many of its volumes changed.
/// </summary>
public sealed class RoomMultipleVolumeLogicComponent : EntityLogicComponent, IRoomVolumeListener, ITickable
{
    private RoomMultipleVolumeDataComponent _data = new();

    public override void OnInitialize() => _data = HouseDataLookup.DataOf<RoomMultipleVolumeDataComponent>(this);

    public override void OnRestore()
    {
        _data.HouseLevelLogicController = LocationLevelManager.GetCurrent()?.GetController<HouseLevelLogicController>();
        _data.RoomLogicComponent = Entity.GetLogicComponent<RoomLogicComponent>();
        foreach (var volume in _data.LinkedRoomVolumeControllers)
        {
            volume.SetListener(this);
        }

        Refresh();
        SubscribeMessage(HouseConstants.RoomPartObjectAddedMessage, OnPartObjectAdded);
        SubscribeMessage(HouseConstants.RoomPartObjectRemovedMessage, OnPartObjectRemoved);
        SubscribeMessage(HouseConstants.RoomPartObjectUpdatedMessage, OnPartObjectUpdated);
    }

    public void OnEntered(RoomVolumeController volume) => _data.HouseLevelLogicController?.SetRoomNearPlayer(_data.RoomLogicComponent);

    public void OnActivated(RoomVolumeController volume) => Entity.AddTickable(this);

    public void OnDeactivated(RoomVolumeController volume) => Entity.AddTickable(this);

    public void Tick(float delta)
    {
        // Taken off before the refresh, so one registration gives one run; a later volume change
        // registers it again.
        Entity.RemoveTickable(this);
        Refresh();
    }

    private void Refresh()
    {
        // Receivers of these messages must not map a new object, since adding a key during this
        // loop makes the enumeration throw.
        foreach (var (entity, volumes) in _data.MappedChildObjects)
        {
            // With volumes A inactive and B active, shown goes false, false, true and the loop
            // stops; with no volumes it starts true and the loop is skipped.
            var shown = volumes.Count == 0;
            for (var i = 0; i < volumes.Count && !shown; i++)
            {
                shown = volumes[i].IsActive();
            }

            entity.RaiseMessage(shown ? HouseConstants.RoomVolumeActivatedMessage : HouseConstants.RoomVolumeDeactivatedMessage);
        }
    }

    private void OnPartObjectAdded(EntityController entity)
    {
        if (!RoomPartObjectBox.TryGet(entity, out var box))
        {
            return;
        }

        var overlapped = new List<RoomVolumeController>();
        foreach (var volume in _data.LinkedRoomVolumeControllers)
        {
            if (box.Overlaps(volume))
            {
                overlapped.Add(volume);
            }
        }

        // An empty list is stored as well, because Refresh reaches only mapped objects and shows
        // those whose list is empty.
        _data.MappedChildObjects[entity] = overlapped;
    }

    private void OnPartObjectRemoved(EntityController entity) => _data.MappedChildObjects.Remove(entity);

    private void OnPartObjectUpdated(EntityController entity)
    {
        if (!RoomPartObjectBox.TryGet(entity, out var box))
        {
            return;
        }

        // The list found here is the one in the map, so the edits below need no writing back.
        if (!_data.MappedChildObjects.TryGetValue(entity, out var overlapped))
        {
            overlapped = [];
            _data.MappedChildObjects[entity] = overlapped;
        }

        foreach (var volume in _data.LinkedRoomVolumeControllers)
        {
            var overlaps = box.Overlaps(volume);
            // A newly overlapped volume goes to the end; Refresh asks only whether one is active,
            // so order does not affect it.
            if (overlaps && !overlapped.Contains(volume))
            {
                overlapped.Add(volume);
            }
            else if (!overlaps)
            {
                overlapped.Remove(volume);
            }
        }

        // Checked after all volumes, so moving from one linked volume into another does not count
        // as leaving the room.
        if (overlapped.Count == 0)
        {
            _data.RoomLogicComponent?.OnPartObjectLeftRoom(entity);
        }
    }
}
