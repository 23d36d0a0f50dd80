namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.DoorControllers;

/// <summary>Which way a hinged leaf may swing: to either side, or always the same one.</summary>
public enum RotationType
{
    Both = 0,
    Forward = 1,
    Backward = 2,
}
