namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.SceneSetupManagement;

/// <summary>The kinds of named points a location scene carries; stored in the scene as the number.</summary>
public enum SceneSetupMarkerType
{
    None = 0,
    StaffSpawnPoint = 1,
    ShopStorageEntryPoint = 2,
    ShopMainEntryPoint = 3,
    CustomerSpawnPoint = 4,
    CustomerSpawnPointForTutorial = 5,
    Tutorial = 6,
    StaffRestPoint = 7,
    GoodsContainerDeliveryPoint = 8,
}
