using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.LocationLevelManagers;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.GoodsContainerPlacersControllers;

/// <summary>The shop's store racks for boxes; none stand yet.</summary>
public sealed class GoodsContainerPlacersLevelLogicController : LevelLogicController
{
}
