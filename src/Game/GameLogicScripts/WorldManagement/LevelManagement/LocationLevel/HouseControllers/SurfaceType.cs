namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers;

/// <summary>The kinds of surface a finish can be applied to.</summary>
[Flags]
public enum SurfaceType
{
    None = 0,
    Wall = 2,
    Floor = 4,
    Ceiling = 8,
    Facade = 16,
    BalconyFloor = 32,
    Bath = 64,
    ShowerCabin = 128,
}
