using CoreScripts.EntitySystem;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.RoomPortalSystem;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers.Surfaces;

/// <summary>The portal of the opening the partition's face stands in: the one on the face's own entity.</summary>
public sealed class SurfacePortalDataComponent : EntityDataComponent
{
    public RoomPortalLogicComponent? RoomPortalLogicComponent { get; set; }
}
