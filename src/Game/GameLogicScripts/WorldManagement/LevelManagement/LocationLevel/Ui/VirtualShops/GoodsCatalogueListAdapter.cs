/*
 * Feeds the goods catalogue's scroll list. SetFilter rebuilds one private item list from the
 * current shop's assortment, and Entries hands out that same list. Each new row gets this adapter
 * as its add handler, and OnAddToCart passes the item on to the delegate given at construction.
 * SetFilter changes only the data, so the scroll list has to be refreshed afterwards for the rows
 * to follow.
 */
using CoreScripts.DataManagement.ItemsManagement;
using CoreScripts.DisplayManagement;
using CoreScripts.EntitySystem.TemplateProperties;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.GoodsPlacersControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.LocationLevelManagers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.TutorialManagement;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.VirtualShops;

/// <summary>The goods catalogue: the shop's assortment, all of it or the goods of one shelf kind; rows lock as the tutorial says.</summary>
public sealed class GoodsCatalogueListAdapter(UiBaseView panel, Action<ItemBase> addToCart)
    : VirtualShopListAdapter<ItemBase, UiGoodsVirtualShopItemListView>(panel, VirtualShopConstants.GoodsVirtualShopListItemViewName), GoodsRowAddToCartHandler
{
    private readonly List<ItemBase> _items = [];

    public override IReadOnlyList<ItemBase> Entries => _items;

    public void SetFilter(GoodsPlacerType filter)
    {
        // Cleared before the lookups, so a missing location or assortment leaves an empty
        // catalogue and not the previous filter's goods.
        _items.Clear();
        var location = LocationLevelManager.GetCurrent();
        if (location?.GetController<ShopLevelLogicController>()?.GetAssortmentController()?.Assortment is not { } assortment)
        {
            return;
        }

        var placers = location.GetController<GoodsPlacersLevelLogicController>();
        foreach (var item in assortment)
        {
            // Without a placers controller the lookup gives null, which equals no shelf kind, so
            // only the None filter lets goods through.
            if (filter == GoodsPlacerType.None || placers?.GetPlacerType(item) == filter)
            {
                _items.Add(item);
            }
        }
    }

    public int GetFilteredCount() => _items.Count;

    public void OnAddToCart(ItemBase item) => addToCart(item);

    protected override void OnRowCreated(UiGoodsVirtualShopItemListView row) => row.SetHandler(this);

    protected override void Bind(UiGoodsVirtualShopItemListView row, ItemBase entry, int index)
    {
        // The lock goes by the row's position in the filtered list, not by its item, and ends once
        // the step reaches FinishedStep.
        var locked = TutorialLevelLogicController.GetStep() < TutorialConstants.FinishedStep && TutorialSteps.IsGoodsShopRowLocked(index);
        row.Bind(entry, locked ? GoodsItemViewMode.Inactive : GoodsItemViewMode.Normal);
    }
}
