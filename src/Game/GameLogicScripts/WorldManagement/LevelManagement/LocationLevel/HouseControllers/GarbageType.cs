namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers;

/// <summary>Which kind of litter a room's garbage is drawn from.</summary>
public enum GarbageType
{
    LiveRoom = 0,
    Garage = 1,
    Backyard = 2,
}
