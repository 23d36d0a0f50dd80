namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.PlayerInteraction;

/// <summary>What the held tool offers on the look target, for the HUD's action button.</summary>
public enum PlayerActionType
{
    None = 0,
    MoveFurniture = 1,
    TakeGarbage = 2,
    CleanDirt = 3,
    SellItem = 4,
    GetSpackle = 5,
    ApplySpackle = 6,
    RemoveSpackleHole = 7,
    GetPaint = 8,
    PaintSurface = 9,
    ApplyFlooringSurface = 10,
    ApplyWallpaperSurface = 11,
    ApplyTileSurface = 12,
    SelectRootElectricalSwitch = 13,
    ConnectElectricalConsumer = 14,
    DisconnectElectricalConsumer = 15,
    ApplyBaseboard = 16,
    EditFurnitureViewSet = 17,
}
