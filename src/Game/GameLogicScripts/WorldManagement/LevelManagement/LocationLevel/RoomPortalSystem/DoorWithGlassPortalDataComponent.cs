using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.DoorControllers;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.RoomPortalSystem;

/// <summary>What a glazed door's portal driver links on restore.</summary>
public sealed class DoorWithGlassPortalDataComponent : GlazedPortalDataComponent
{
    public IDoor? DoorLogicComponent { get; set; }
}
