using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.LocationLevelManagers;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerPropertyManagement;

/// <summary>The shop's side of buying, selling and exchanging properties; nothing to do in the shop yet.</summary>
public sealed class PlayerPropertyLevelLogicController : LevelLogicController
{
}
