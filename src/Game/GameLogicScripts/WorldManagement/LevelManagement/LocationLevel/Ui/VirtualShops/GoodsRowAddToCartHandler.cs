using CoreScripts.DataManagement.ItemsManagement;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.VirtualShops;

/// <summary>Who hears a catalogue row's add button: one box of the row's item goes into the cart.</summary>
public interface GoodsRowAddToCartHandler
{
    void OnAddToCart(ItemBase item);
}
