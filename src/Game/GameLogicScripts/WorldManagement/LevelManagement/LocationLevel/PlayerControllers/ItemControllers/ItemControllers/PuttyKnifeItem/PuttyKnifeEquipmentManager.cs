/*
 * Ties the putty item category to a knife controller built for the player;
 * PuttyKnifeHandsController looks for this manager type to pass its view on.
 */
using CoreScripts.DataManagement.ItemsManagement;
using CoreScripts.EntitySystem;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.PuttyKnifeItem;

/// <summary>Putty, worked with the knife.</summary>
public sealed class PuttyKnifeEquipmentManager() : ItemToolEquipmentManager<PuttyKnifeItemController>(ItemCategory.PuttyItem, "putty knife")
{
    protected override PuttyKnifeItemController CreateTool(EntityController player) => new(player);
}
