using CoreScripts.DataManagement.ItemsManagement;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.GoodsContainers;

/// <summary>A box of goods as the HUD sees it in the player's hands: the goods item it carries.</summary>
public interface IGoodsContainer
{
    ItemBase GetGoodsItem();
}
