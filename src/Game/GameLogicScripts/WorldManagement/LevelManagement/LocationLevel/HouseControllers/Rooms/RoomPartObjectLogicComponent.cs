using CoreScripts.EntitySystem;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers.Rooms;

/// <summary>Joins a spawned object to its saved room on restore, passes its updates on to it, and moves it to another room.</summary>
[RestoreOrder(LogicRestoreOrder.RoomPartObject)]
public sealed class RoomPartObjectLogicComponent : EntityLogicComponent, IRoomPart
{
    private RoomPartObjectDataComponent _data = null!;

    public override void OnInitialize() =>
        _data = Entity.GetDataComponent<RoomPartObjectDataComponent>()
            ?? throw new InvalidOperationException($"{Name} has no {nameof(RoomPartObjectDataComponent)}.");

    public override void OnRestore()
    {
        _data.ParentRoomEntityLink.Resolve();
        GetRoom()?.AddPartObject(Entity);
        SubscribeMessage(HouseConstants.ObjectUpdatedMessage, OnObjectUpdated);
    }

    public override void OnDestroyEntity(ReasonOfDestroy reason)
    {
        if (reason == ReasonOfDestroy.ManualDestroy)
        {
            GetRoom()?.RemovePartObject(Entity);
        }
    }

    public RoomLogicComponent? GetRoom() => _data.ParentRoomEntityLink.GetEntity()?.GetLogicComponent<RoomLogicComponent>();

    /// <summary>Leaves the room it was in and joins this one; the room's entity is saved with the link.</summary>
    public void SetRoom(RoomLogicComponent room)
    {
        ArgumentNullException.ThrowIfNull(room);
        var current = GetRoom();
        if (ReferenceEquals(current, room))
        {
            return;
        }

        current?.RemovePartObject(Entity);
        _data.ParentRoomEntityLink.SetEntity(room.Entity);
        room.AddPartObject(Entity);
    }

    private void OnObjectUpdated() => GetRoom()?.NotifyPartObjectUpdated(Entity);
}
