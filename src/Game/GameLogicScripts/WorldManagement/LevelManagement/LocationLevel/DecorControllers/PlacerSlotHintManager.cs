using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.LocationLevelManagers;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.DecorControllers;

/// <summary>Hints at free placer slots while furniture is placed; no furniture is placed yet.</summary>
public sealed class PlacerSlotHintManager : LevelLogicController
{
}
