namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers.Baseboards;

/// <summary>What a baseboard says of an item offered to it.</summary>
public enum BaseboardItemValidationState
{
    InvalidItem = 0,
    SameItem = 1,
    Valid = 2,
}
