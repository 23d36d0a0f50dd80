/*
 * Binds the mop's item category to its controller by giving the generic equipment manager a way to
 * create the tool for a player.
 */
using CoreScripts.DataManagement.ItemsManagement;
using CoreScripts.EntitySystem;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.MopItem;

/// <summary>The mop.</summary>
public sealed class MopEquipmentManager() : ItemToolEquipmentManager<MopItemController>(ItemCategory.MopItem, "mop")
{
    protected override MopItemController CreateTool(EntityController player) => new(player);
}
