using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.LocationLevelManagers;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement;

/// <summary>The shop's storekeepers; none are hired yet.</summary>
public sealed class StorekeeperStaffLevelLogicController : LevelLogicController
{
}
