namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers.Surfaces;

/// <summary>Whether a finish may go on a surface, and why not.</summary>
public enum SurfaceItemValidationState
{
    /// <summary>The null item, or an item that is no finish.</summary>
    InvalidItem = 0,
    SameItem = 1,
    NotSupported = 2,
    SurfaceWithHoles = 3,
    Valid = 4,
}
