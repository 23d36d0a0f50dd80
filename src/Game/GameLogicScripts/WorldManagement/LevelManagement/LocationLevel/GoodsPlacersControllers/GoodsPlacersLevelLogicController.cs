using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.LocationLevelManagers;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.GoodsPlacersControllers;

/// <summary>The shop's goods placers; shelves hold no goods yet.</summary>
public sealed class GoodsPlacersLevelLogicController : LevelLogicController
{
}
