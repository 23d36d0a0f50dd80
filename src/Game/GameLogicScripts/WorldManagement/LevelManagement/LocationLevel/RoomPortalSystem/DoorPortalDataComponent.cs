using CoreScripts.EntitySystem;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.DoorControllers;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.RoomPortalSystem;

/// <summary>What a solid door's portal driver links on restore, and the countdown until a shut door's portal closes.</summary>
public sealed class DoorPortalDataComponent : EntityDataComponent
{
    public RoomPortalLogicComponent? RoomPortalLogicComponent { get; set; }

    public IDoor? DoorLogicComponent { get; set; }

    public float WaitTimer { get; set; }
}
