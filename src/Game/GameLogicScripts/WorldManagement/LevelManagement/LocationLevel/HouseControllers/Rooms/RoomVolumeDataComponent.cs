using CoreScripts.EntitySystem;
using Engine.Resources;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.RoomPortalSystem;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers.Rooms;

/// <summary>The scene volume a one-volume room is bound to, set in the scene, and what the room links on restore.</summary>
public sealed class RoomVolumeDataComponent : EntityDataComponent
{
    [DataField]
    public RoomVolumeController? LinkedRoomVolumeController;

    public RoomLogicComponent? RoomLogicComponent { get; set; }

    public HouseLevelLogicController? HouseLevelLogicController { get; set; }
}
