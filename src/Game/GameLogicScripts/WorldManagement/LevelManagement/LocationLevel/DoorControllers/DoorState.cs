namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.DoorControllers;

/// <summary>Where a garage door is in its movement.</summary>
public enum DoorState
{
    Closed = 0,
    Opening = 1,
    Opened = 2,
    Closing = 3,
}
