/*
 * Ties the sale terminal category to a terminal controller built for the player;
 * SaleTerminalHandsController looks for this manager type to hand its screen to that controller.
 */
using CoreScripts.DataManagement.ItemsManagement;
using CoreScripts.EntitySystem;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.SaleTerminalItem;

/// <summary>The sale terminal that sells placed furniture, doors and windows.</summary>
public sealed class SaleTerminalEquipmentManager() : ItemToolEquipmentManager<SaleTerminalItemController>(ItemCategory.SaleTerminalItem, "sale terminal")
{
    protected override SaleTerminalItemController CreateTool(EntityController player) => new(player);
}
