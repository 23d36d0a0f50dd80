namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.VirtualShops;

/// <summary>The apartment's furniture catalogue, opened by the HUD's furniture button in the apartment: the items tagged for the home.</summary>
public sealed class UiAppartmentFurnitureVirtualShopPanel : UiFurnitureVirtualShopPanel
{
    protected override FurnitureCatalogueListAdapter CreateAdapter() => new HomeFurnitureCatalogueListAdapter(this, TakeCatalogueItem);
}
