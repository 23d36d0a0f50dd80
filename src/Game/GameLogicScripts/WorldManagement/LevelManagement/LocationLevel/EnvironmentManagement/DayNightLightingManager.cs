using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.LocationLevelManagers;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.EnvironmentManagement;

/// <summary>The location's lighting through the day; the lamps stay as the scene sets them.</summary>
public sealed class DayNightLightingManager : LevelLogicController
{
}
