using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.LocationLevelManagers;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PoolControllers;

/// <summary>The location's pools of reusable objects; it holds none yet.</summary>
public sealed class ObjectPoolManager : LevelLogicController
{
}
