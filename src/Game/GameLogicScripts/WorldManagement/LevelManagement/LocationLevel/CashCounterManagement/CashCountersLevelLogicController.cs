using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.LocationLevelManagers;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.CashCounterManagement;

/// <summary>The shop's cash counters; nobody checks out yet.</summary>
public sealed class CashCountersLevelLogicController : LevelLogicController
{
}
