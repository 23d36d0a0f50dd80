using CoreScripts.DataManagement.ItemsManagement;
using Engine.Core;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.VirtualShops;

/// <summary>A row of the apartment's furniture catalogue, always in the apartment's blues; its buy goes straight to its catalogue.</summary>
public sealed class UiAppartmentFurnitureVirtualShopListItemView : UiFurnitureVirtualShopItemListView
{
    public static readonly FurnitureRowColors Colors = new(
        Color.White,
        Color.White,
        new Color(0.1176471f, 0.3686275f, 0.5568628f),
        new Color(0.258f, 0.675f, 0.745f),
        new Color(1f, 1f, 1f, 0.12f),
        Color.White);

    private HomeFurnitureCatalogueListAdapter? _adapter;

    public void SetAdapter(HomeFurnitureCatalogueListAdapter adapter) => _adapter = adapter;

    protected override FurnitureRowColors GetColors() => Colors;

    protected override void OnBuyClicked(ItemBase item) => _adapter?.OnBuy(item);
}
