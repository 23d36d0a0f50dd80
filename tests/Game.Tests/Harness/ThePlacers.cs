using System.Numerics;
using CoreScripts.DataManagement.ItemsManagement;
using CoreScripts.EntitySystem;
using CoreScripts.EntitySystem.TemplateProperties;
using Engine.Core;
using Engine.Physics;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.DecorControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.LocationLevelManagers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlacerControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.PlacerDependentItem;

namespace Game.Tests.Harness;

/// <summary>Placer hosts and the doors and windows in their slots in the running location, for scenario tests.</summary>
public static class ThePlacers
{
    public static PlacerSlotHintManager Hints =>
        LocationLevelManager.GetCurrent()?.GetController<PlacerSlotHintManager>() ?? throw new InvalidOperationException("No location runs.");

    /// <summary>A restored host built by hand with one slot per kind, a metre apart along x from the position, each slot with its own trigger.</summary>
    public static PlacerHostLogicComponent Host(Vector3 position, params PlacerType[] slots)
    {
        var gameObject = new GameObject("test_placer_host");
        gameObject.Transform.Position = position;
        var entity = gameObject.AddComponent<EntityController>();
        entity.TemplateName = "test_placer_host";
        var data = gameObject.AddComponent<PlacerHostDataComponent>();
        for (var i = 0; i < slots.Length; i++)
        {
            var slotObject = new GameObject($"Slot_{i}");
            slotObject.Transform.SetParent(gameObject.Transform, keepWorldPose: false);
            slotObject.Transform.LocalPosition = new Vector3(i, 0f, 0f);
            var collider = slotObject.AddComponent<BoxCollider>();
            collider.IsTrigger = true;
            data.PlacerSlots.Add(new PlacerSlot { SlotType = slots[i], Collider = collider });
        }

        var host = gameObject.AddComponent<PlacerHostLogicComponent>();
        var manager = TheFurniture.Entities;
        manager.BindSlot(entity, manager.TakeFreeSlot());
        entity.Initialize(null, manager);
        entity.RestoreData(null);
        manager.RestoreLogicLayers([entity]);
        return host;
    }

    /// <summary>A door or window of the template made from the item of the same name (or the one given), spawned at the pose but not yet restored.</summary>
    public static PlacerDependentFurnitureLogicComponent Spawn(string template, ItemBase? item = null, Transform? at = null)
    {
        var entityTemplate = EntityTemplatesDatabase.GetInstance().GetTemplate(template) ?? throw new InvalidOperationException($"No entity template {template}.");
        var entity = PlacerDependentItemController.SpawnPlacerDependentEntity(entityTemplate, at?.Position ?? Vector3.Zero, at?.Rotation ?? Quaternion.Identity)
            ?? throw new InvalidOperationException($"{template} did not spawn.");
        var furniture = entity.GetLogicComponent<PlacerDependentFurnitureLogicComponent>()!;
        furniture.SetTemplateItem(item ?? ItemBaseManager.GetItem(template));
        return furniture;
    }

    /// <summary>Spawned into the host's slot and restored, as the house fills its parts.</summary>
    public static PlacerDependentFurnitureLogicComponent Place(string template, PlacerHostLogicComponent host, int slotIndex, ItemBase? item = null)
    {
        var furniture = Spawn(template, item, host.GetSlotCollider(slotIndex)?.Transform);
        furniture.AttachToPlacerSlot(host, slotIndex);
        TheFurniture.Entities.RestorePendingEntities();
        return furniture;
    }

    public static PlacerHostLogicComponent HousePartHost(string partId) =>
        TheHouse.Controller.GetHousePart(partId)?.Entity.GetLogicComponent<PlacerHostLogicComponent>()
        ?? throw new InvalidOperationException($"The house has no host part {partId}.");

    /// <summary>The template of the door or window in each slot, empty for a free one.</summary>
    public static string[] Occupants(PlacerHostLogicComponent host) =>
        [.. host.Slots.Select(slot => slot.Occupant?.Entity.TemplateName ?? string.Empty)];
}
