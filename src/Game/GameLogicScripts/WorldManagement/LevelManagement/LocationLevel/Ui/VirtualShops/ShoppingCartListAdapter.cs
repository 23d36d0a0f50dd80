/*
 * Binds each line of the current shop's cart to a row, reading the cart through a list reference
 * taken at construction.
 */
using CoreScripts.DisplayManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.LocationLevelManagers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement.ShopCart;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.VirtualShops;

/// <summary>The cart's lines, the cart's own list rather than a copy, so the rows always show the live order.</summary>
public sealed class ShoppingCartListAdapter(UiBaseView panel)
    : VirtualShopListAdapter<ShopCartItem, UiShoppingCartVirtualShopListItemView>(panel, VirtualShopConstants.ShoppingCartVirtualShopListItemViewName)
{
    /// <summary>
    /// Looked up once, when the adapter is made: if the location, shop controller or cart is
    /// missing then, the adapter keeps an empty list even when a cart appears later.
    /// </summary>
    private readonly IReadOnlyList<ShopCartItem> _lines =
        LocationLevelManager.GetCurrent()?.GetController<ShopLevelLogicController>()?.GetCartController()?.Items ?? [];

    public override IReadOnlyList<ShopCartItem> Entries => _lines;

    protected override void Bind(UiShoppingCartVirtualShopListItemView row, ShopCartItem entry, int index) => row.Bind(entry);
}
