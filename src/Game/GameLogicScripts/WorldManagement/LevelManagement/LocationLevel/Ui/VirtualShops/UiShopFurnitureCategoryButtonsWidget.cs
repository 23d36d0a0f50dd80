/*
 * Exposes the inherited tab selection as a PlayerShopFurnitureCategory by casting to and from the
 * base widget's integer, so the enum's numeric values must agree with the numbers the base selects
 * by.
 */
namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.VirtualShops;

/// <summary>The tab bar of the shop's furniture catalogue.</summary>
public sealed class UiShopFurnitureCategoryButtonsWidget : UiFurnitureCategoryButtonsWidget
{
    public PlayerShopFurnitureCategory CurrentCategory => (PlayerShopFurnitureCategory)Selected;

    public void SelectCategory(PlayerShopFurnitureCategory category) => Select((int)category);
}
