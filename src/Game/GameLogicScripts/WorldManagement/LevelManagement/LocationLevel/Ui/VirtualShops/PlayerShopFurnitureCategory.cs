namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.VirtualShops;

/// <summary>The tabs of the shop's furniture catalogue.</summary>
public enum PlayerShopFurnitureCategory
{
    None = 0,
    ShopFurniture = 1,
    Decor = 2,
    Renovation = 3,
}
