namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.VirtualShops;

/// <summary>The shop's furniture catalogue, opened by the HUD's furniture button in the shop: the items tagged for the shop.</summary>
public sealed class UiBusinessFurnitureVirtualShopPanel : UiFurnitureVirtualShopPanel
{
    protected override FurnitureCatalogueListAdapter CreateAdapter() => new ShopFurnitureCatalogueListAdapter(this, TakeCatalogueItem);
}
