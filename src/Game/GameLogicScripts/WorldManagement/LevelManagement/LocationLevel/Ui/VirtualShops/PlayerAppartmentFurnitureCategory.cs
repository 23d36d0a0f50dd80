namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.VirtualShops;

/// <summary>The tabs of the apartment's furniture catalogue.</summary>
public enum PlayerAppartmentFurnitureCategory
{
    None = 0,
    Furniture = 1,
    Decor = 2,
    Renovation = 3,
}
