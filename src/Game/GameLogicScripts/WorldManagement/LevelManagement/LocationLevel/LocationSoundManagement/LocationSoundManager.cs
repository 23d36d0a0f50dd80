using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.LocationLevelManagers;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.LocationSoundManagement;

/// <summary>The location's ambience; it plays none yet.</summary>
public sealed class LocationSoundManager : LevelLogicController
{
}
