using CoreScripts.DataManagement.ItemsManagement;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement.ShopCart;

/// <summary>One line of the supply cart: a goods item and how many boxes of it are ordered.</summary>
public sealed class ShopCartItem(ItemBase item, int count)
{
    public ItemBase Item { get; } = item;

    public int Count { get; set; } = count;
}
