using CoreScripts.EntitySystem;
using CoreScripts.EntitySystem.Lod;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.DoorControllers;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.RoomPortalSystem;

/// <summary>What a glazed door's portal driver links on restore.</summary>
public sealed class DoorWithGlassPortalDataComponent : EntityDataComponent
{
    public RoomPortalLogicComponent? RoomPortalLogicComponent { get; set; }

    public IDoor? DoorLogicComponent { get; set; }

    public ILodViewSource? LodLogicComponent { get; set; }
}
