using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.LocationLevelManagers;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.DecorControllers;

/// <summary>Keeps furniture out of the walking paths; nothing walks yet.</summary>
public sealed class FurnitureObstacleManager : LevelLogicController
{
}
