using CoreScripts.DataManagement.ItemsManagement;
using CoreScripts.EntitySystem;
using Engine.Core;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.FurnitureControllers.ViewSets;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlacerControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.PlacerDependentItem;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers;

/// <summary>How a house's own data puts furniture in place: the doors and windows of its parts, and what its rooms come filled with.</summary>
public static class HouseFurnitureSpawning
{
    /// <summary>Spawns the item's piece in the host's slot, fitted and holding the item; none, with the error logged, when the template does not make one.</summary>
    public static PlacerDependentFurnitureLogicComponent? SpawnInSlot(PlacerHostLogicComponent host, int slotIndex, ItemBase item, EntityTemplate template)
    {
        var slot = host.GetSlotCollider(slotIndex)?.Transform ?? host.Transform;
        var entity = PlacerDependentItemController.SpawnPlacerDependentEntity(template, slot.Position, slot.Rotation);
        if (entity is null)
        {
            Log.Error(HouseConstants.CantSpawnPlacerDependentMessage, template.Name);
            return null;
        }

        if (!entity.TryGetLogicComponent<PlacerDependentFurnitureLogicComponent>(out var furniture))
        {
            Log.Error(HouseConstants.MissingPlacerDependentLogicMessage, entity.Name);
            entity.RequestDestroy();
            return null;
        }

        furniture.AttachToPlacerSlot(host, slotIndex);
        furniture.SetTemplateItem(item);
        return furniture;
    }

    /// <summary>Gives a piece whose item has colour options the ones its entry names; a piece that cannot take them is logged.</summary>
    public static void ApplyViewSets(EntityController entity, ItemBase item, IReadOnlyDictionary<string, string> viewSetByGroups)
    {
        if (!item.HasProperty<FurnitureViewSetProperties>() || viewSetByGroups.Count == 0)
        {
            return;
        }

        if (entity.TryGetLogicComponent<FurnitureViewSetLogicComponent>(out var viewSets))
        {
            viewSets.SetViewSets(viewSetByGroups);
        }
        else
        {
            Log.Error(HouseConstants.MissingViewSetLogicMessage, entity.Name);
        }
    }
}
