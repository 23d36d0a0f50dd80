using CoreScripts.EntitySystem;
using Engine.Resources;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers.Rooms;

/// <summary>The room that an object placed in the scene belongs to, set in the scene.</summary>
public sealed class PreplacedRoomPartObjectDataComponent : EntityDataComponent
{
    [DataField]
    public EntityController? ParentRoomEntity;
}
