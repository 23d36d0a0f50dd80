using CoreScripts.EntitySystem;
using Engine.Resources;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.RoomPortalSystem;

/// <summary>The scene portal of the opening that this entity (a wall opening, a partition) stands in, set in the scene.</summary>
public sealed class RoomPortalDataComponent : EntityDataComponent
{
    [DataField]
    public RoomPortalController? LinkedPortalController;
}
