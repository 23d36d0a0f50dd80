using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.LocationLevelManagers;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.GoodsContainers;

/// <summary>The shop's boxes of goods; none are delivered yet.</summary>
public sealed class GoodsContainerLevelLogicController : LevelLogicController
{
}
