using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.LocationLevelManagers;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.RoomPortalSystem;

/// <summary>Which rooms the player can see through doors and openings; every room shows until it comes.</summary>
public sealed class RoomPortalVolumeManager : LevelLogicController
{
}
