using CoreScripts.EntitySystem;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers.Rooms;

/// <summary>An object that belongs to one room.</summary>
public interface IRoomPart : IEntityInterface
{
    RoomLogicComponent? GetRoom();
}
