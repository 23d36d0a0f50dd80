using CoreScripts.EntitySystem;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.LocationLevelManagers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.RoomPortalSystem;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers.Rooms;

/// <summary>
/// Binds a room to its one scene volume: while the volume is active every part object of the room is shown,
/// otherwise hidden; the player stepping into it makes the room the one near the player; furniture or
/// rubbish moved out of the volume is handed to the room, which removes rubbish.
/// </summary>
[RestoreOrder(LogicRestoreOrder.RoomVolumeController)]
public sealed class RoomVolumeLogicComponent : EntityLogicComponent, IRoomVolumeListener
{
    private RoomVolumeDataComponent _data = new();

    public override void OnInitialize() => _data = HouseDataLookup.DataOf<RoomVolumeDataComponent>(this);

    public override void OnRestore()
    {
        _data.HouseLevelLogicController = LocationLevelManager.GetCurrent()?.GetController<HouseLevelLogicController>();
        _data.RoomLogicComponent = Entity.GetLogicComponent<RoomLogicComponent>();
        var volume = _data.LinkedRoomVolumeController;
        volume?.SetListener(this);
        Broadcast(volume?.IsActive() ?? false);
        SubscribeMessage(HouseConstants.RoomPartObjectUpdatedMessage, OnPartObjectUpdated);
    }

    public void OnEntered(RoomVolumeController volume) => _data.HouseLevelLogicController?.SetRoomNearPlayer(_data.RoomLogicComponent);

    public void OnActivated(RoomVolumeController volume) => Broadcast(true);

    public void OnDeactivated(RoomVolumeController volume) => Broadcast(false);

    private void Broadcast(bool active)
    {
        if (_data.RoomLogicComponent is not { } room)
        {
            return;
        }

        var message = active ? HouseConstants.RoomVolumeActivatedMessage : HouseConstants.RoomVolumeDeactivatedMessage;
        var parts = room.GetChildPartObjects();
        for (var i = 0; i < parts.Count; i++)
        {
            parts[i].RaiseMessage(message);
        }
    }

    private void OnPartObjectUpdated(EntityController entity)
    {
        if (_data.LinkedRoomVolumeController is { } volume
            && RoomPartObjectBox.TryGet(entity, out var box)
            && !box.Overlaps(volume))
        {
            _data.RoomLogicComponent?.OnPartObjectLeftRoom(entity);
        }
    }
}
