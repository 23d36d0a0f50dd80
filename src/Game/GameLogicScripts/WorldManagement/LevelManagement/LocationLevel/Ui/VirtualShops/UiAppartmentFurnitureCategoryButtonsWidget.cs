/*
 * Gives the base tab bar's integer selection an enum type by plain casts, which needs the enum and
 * the base constants to keep the same numbers.
 */
namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.VirtualShops;

/// <summary>The tab bar of the apartment's furniture catalogue.</summary>
public sealed class UiAppartmentFurnitureCategoryButtonsWidget : UiFurnitureCategoryButtonsWidget
{
    public PlayerAppartmentFurnitureCategory CurrentCategory => (PlayerAppartmentFurnitureCategory)Selected;

    public void SelectCategory(PlayerAppartmentFurnitureCategory category) => Select((int)category);
}
