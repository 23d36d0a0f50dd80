using CoreScripts.DataManagement.ItemsManagement;
using CoreScripts.DisplayManagement;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.VirtualShops;

/// <summary>The shop's furniture catalogue: items tagged for the shop; its rows call it back as their buy handler.</summary>
public sealed class ShopFurnitureCatalogueListAdapter(UiBaseView panel, Action<ItemBase> takeItem)
    : FurnitureCatalogueListAdapter(panel, VirtualShopConstants.BusinessFurnitureVirtualShopListItemViewName, ItemTag.Shop, takeItem), FurnitureRowBuyHandler
{
    protected override void OnRowCreated(UiFurnitureVirtualShopItemListView row)
    {
        if (row is UiBusinessFurnitureVirtualShopItemListView shopRow)
        {
            shopRow.SetHandler(this);
        }
    }
}
