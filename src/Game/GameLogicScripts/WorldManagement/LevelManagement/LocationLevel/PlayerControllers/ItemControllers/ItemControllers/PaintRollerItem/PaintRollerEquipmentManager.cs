/*
 * Binds the paint item category to the roller's controller by giving the generic equipment manager
 * a way to create the tool for a player.
 */
using CoreScripts.DataManagement.ItemsManagement;
using CoreScripts.EntitySystem;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.PaintRollerItem;

/// <summary>Paint buckets, worked with the roller.</summary>
public sealed class PaintRollerEquipmentManager() : ItemToolEquipmentManager<PaintRollerItemController>(ItemCategory.PaintItem, "paint roller")
{
    protected override PaintRollerItemController CreateTool(EntityController player) => new(player);
}
