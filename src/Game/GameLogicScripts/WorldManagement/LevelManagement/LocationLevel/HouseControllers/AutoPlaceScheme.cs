namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers;

/// <summary>How the copies of a room's furniture entry find their places.</summary>
public enum AutoPlaceScheme
{
    None = 0,
    AnyValidPosition = 1,
    AlongWalls = 2,
    WithOffset = 3,
    AtPosition = 4,
}
