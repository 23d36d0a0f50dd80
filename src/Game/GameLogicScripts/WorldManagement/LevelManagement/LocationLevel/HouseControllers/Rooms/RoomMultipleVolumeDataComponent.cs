using CoreScripts.EntitySystem;
using Engine.Resources;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.RoomPortalSystem;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers.Rooms;

/// <summary>
/// The scene volumes a room spread over several is bound to, set in the scene, and for each of its objects
/// with a box the volumes that box overlaps, in the order of the linked volumes.
/// </summary>
public sealed class RoomMultipleVolumeDataComponent : EntityDataComponent
{
    [DataField]
    public List<RoomVolumeController> LinkedRoomVolumeControllers = [];

    public RoomLogicComponent? RoomLogicComponent { get; set; }

    public HouseLevelLogicController? HouseLevelLogicController { get; set; }

    public Dictionary<EntityController, List<RoomVolumeController>> MappedChildObjects { get; } = [];
}
