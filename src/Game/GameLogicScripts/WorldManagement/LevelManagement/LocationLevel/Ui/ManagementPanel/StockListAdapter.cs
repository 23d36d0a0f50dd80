using CoreScripts.DataManagement.ItemsManagement;
using CoreScripts.DisplayManagement;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.ManagementPanel;

/// <summary>The goods the shop may sell, in the assortment's order, copied again at every reload.</summary>
public sealed class StockListAdapter(UiBaseView page)
    : ShopManagementListAdapter<ItemBase, UiStockItemListView>(page, ManagementPanelConstants.StockRowTemplateName)
{
    protected override IEnumerable<ItemBase> ReadSource() => ManagementPanelAccess.Shop?.GetAssortmentController()?.Assortment ?? [];

    protected override void Bind(UiStockItemListView row, ItemBase entry, int index) => row.SetItem(entry);
}
