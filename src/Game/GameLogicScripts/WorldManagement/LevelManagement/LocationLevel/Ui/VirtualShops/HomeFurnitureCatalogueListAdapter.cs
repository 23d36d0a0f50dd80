using CoreScripts.DataManagement.ItemsManagement;
using CoreScripts.DisplayManagement;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.VirtualShops;

/// <summary>The apartment's furniture catalogue: items tagged for the home; its rows call it straight back.</summary>
public sealed class HomeFurnitureCatalogueListAdapter(UiBaseView panel, Action<ItemBase> takeItem)
    : FurnitureCatalogueListAdapter(panel, VirtualShopConstants.AppartmentFurnitureVirtualShopListItemViewName, ItemTag.Home, takeItem)
{
    protected override void OnRowCreated(UiFurnitureVirtualShopItemListView row)
    {
        if (row is UiAppartmentFurnitureVirtualShopListItemView homeRow)
        {
            homeRow.SetAdapter(this);
        }
    }
}
