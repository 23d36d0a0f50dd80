using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.LocationLevelManagers;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.CarTrafficManagement;

/// <summary>The cars of the street; none drive yet.</summary>
public sealed class CarTrafficLevelLogicController : LevelLogicController
{
}
