namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.PlacerDependentItem;

/// <summary>The door and window placing tool's log messages; its refusals are the furniture tools' texts.</summary>
public static class PlacerDependentItemConstants
{
    public const string MissingRoomOrHousePartMessage = "Can't find RoomPartObjectLogicComponent or HousePartObjectLogicComponent on {0}";
    public const string CantSpawnPlacerDependentEntityMessage = "Can't spawn placer dependent furniture entity with template {0}";
    public const string MissingPlacerDependentLogicMessage = "Missing PlacerDependentFurnitureLogicComponent component on {0}";
}
