using System.Numerics;
using CoreScripts.DataManagement.ItemsManagement;
using CoreScripts.EntitySystem;
using Engine.Core;
using Engine.Physics;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.FurnitureControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.LocationLevelManagers;

namespace Game.Tests.Harness;

/// <summary>Furniture of the running location: pieces spawned from their templates, and the pieces a room holds, for scenario tests.</summary>
public static class TheFurniture
{
    public static LevelEntitiesManager Entities =>
        LocationLevelManager.GetCurrent()?.EntitiesManager ?? throw new InvalidOperationException("No location runs.");

    /// <summary>
    /// A restored piece of the template, made from the item of the same name, standing at the pose;
    /// <paramref name="saved"/> fills its data components as a save would, before the restore reads them.
    /// </summary>
    public static FurnitureLogicComponent Spawn(string template, Vector3 position, float yaw = 0f, FurnitureLogicComponent? standingOn = null, Action<EntityController>? saved = null)
    {
        var entity = Entities.CreateEntity(template) ?? throw new InvalidOperationException($"No entity template {template}.");
        entity.CachedTransform.SetPositionAndRotation(position, Quaternion.CreateFromAxisAngle(Vector3.UnitY, yaw * MathF.PI / 180f));
        entity.RegisterForSave();
        var furniture = entity.GetLogicComponent<FurnitureLogicComponent>()!;
        furniture.SetParentObject(standingOn?.Entity);
        furniture.SetTemplateItem(ItemBaseManager.GetItem(template));
        saved?.Invoke(entity);
        Entities.RestorePendingEntities();
        Physics.SyncTransforms();
        return furniture;
    }

    /// <summary>
    /// A piece of the template built by hand so that it can carry extra logic, such as a goods holder; it
    /// has no look and no colliders.
    /// </summary>
    public static FurnitureLogicComponent Handmade(string template, params EntityLogicComponent[] extraLogic)
    {
        var gameObject = new GameObject(template);
        var entity = gameObject.AddComponent<EntityController>();
        entity.TemplateName = template;
        gameObject.AddComponent<FurnitureDataComponent>();
        var furniture = gameObject.AddComponent<FurnitureLogicComponent>();
        foreach (var logic in extraLogic)
        {
            gameObject.AddComponent(logic);
        }

        var manager = Entities;
        manager.BindSlot(entity, manager.TakeFreeSlot());
        entity.Initialize(EntityTemplatesDatabase.GetInstance().GetTemplate(template), manager);
        entity.RestoreData(null);
        manager.RestoreLogicLayers([entity]);
        furniture.SetTemplateItem(ItemBaseManager.GetItem(template));
        return furniture;
    }
}
