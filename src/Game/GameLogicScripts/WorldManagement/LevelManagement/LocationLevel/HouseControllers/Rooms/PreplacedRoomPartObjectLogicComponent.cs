/*
 * Registers a scene object with its room on restore, forwards its update messages while it lives
 * and takes it out again when it is destroyed by hand. Each step asks GetRoom, so an object
 * without a room does nothing.
 */
using CoreScripts.EntitySystem;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers.Rooms;

/// <summary>Joins an object placed in the scene to the room the scene names, and passes its updates on to that room.</summary>
[RestoreOrder(LogicRestoreOrder.RoomPartObject)]
public sealed class PreplacedRoomPartObjectLogicComponent : EntityLogicComponent, IRoomPart
{
    private PreplacedRoomPartObjectDataComponent _data = null!;

    public override void OnInitialize() =>
        _data = HouseDataLookup.DataOf<PreplacedRoomPartObjectDataComponent>(this);

    public override void OnRestore()
    {
        GetRoom()?.AddPartObject(Entity);
        SubscribeMessage(HouseConstants.ObjectUpdatedMessage, OnObjectUpdated);
    }

    public override void OnDestroyEntity(ReasonOfDestroy reason)
    {
        // Other reasons of destruction leave the room's list untouched.
        if (reason == ReasonOfDestroy.ManualDestroy)
        {
            GetRoom()?.RemovePartObject(Entity);
        }
    }

    /// <summary>
    /// Resolved on each call; null when the scene names no parent or the parent has no room
    /// component.
    /// </summary>
    public RoomLogicComponent? GetRoom() => _data.ParentRoomEntity?.GetLogicComponent<RoomLogicComponent>();

    private void OnObjectUpdated() => GetRoom()?.NotifyPartObjectUpdated(Entity);
}
