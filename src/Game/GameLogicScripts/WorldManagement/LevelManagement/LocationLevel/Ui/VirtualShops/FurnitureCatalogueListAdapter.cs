using CoreScripts.DataManagement.ItemsManagement;
using CoreScripts.DisplayManagement;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.VirtualShops;

/// <summary>
/// A furniture catalogue: the items of one category that carry the catalogue's tag, in the items
/// database's order. A row's buy goes to the panel.
/// </summary>
public abstract class FurnitureCatalogueListAdapter(UiBaseView panel, string rowTemplateName, ItemTag tag, Action<ItemBase> takeItem)
    : VirtualShopListAdapter<ItemBase, UiFurnitureVirtualShopItemListView>(panel, rowTemplateName)
{
    private readonly List<ItemBase> _items = [];

    public override IReadOnlyList<ItemBase> Entries => _items;

    public void SetCategory(ItemBaseCategory category)
    {
        _items.Clear();
        foreach (var item in ItemBaseManager.GetAll())
        {
            if ((item.Info.Tags & tag) != 0 && item.Info.Category == category)
            {
                _items.Add(item);
            }
        }
    }

    public void OnBuy(ItemBase item) => takeItem(item);

    protected override void Bind(UiFurnitureVirtualShopItemListView row, ItemBase entry, int index) => row.Bind(entry);
}
