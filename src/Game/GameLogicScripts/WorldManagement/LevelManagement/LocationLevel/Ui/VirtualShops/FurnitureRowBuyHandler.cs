using CoreScripts.DataManagement.ItemsManagement;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.VirtualShops;

/// <summary>Who hears a shop furniture row's buy button: the row's item goes into the player's hands.</summary>
public interface FurnitureRowBuyHandler
{
    void OnBuy(ItemBase item);
}
