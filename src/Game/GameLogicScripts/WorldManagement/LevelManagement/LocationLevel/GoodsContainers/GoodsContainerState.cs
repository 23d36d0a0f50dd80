namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.GoodsContainers;

/// <summary>Where a box is: loose and moved by physics, carried in someone's hands, or standing on a rack.</summary>
public enum GoodsContainerState
{
    MovedByPhysics = 0,
    InHands = 1,
    InPlacer = 2,
}
