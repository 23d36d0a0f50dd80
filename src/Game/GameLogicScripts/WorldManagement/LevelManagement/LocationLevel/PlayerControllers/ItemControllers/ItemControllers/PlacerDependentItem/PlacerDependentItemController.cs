using System.Numerics;
using CoreScripts.EntitySystem;
using Engine.Physics;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.PlacerDependentItem;

/// <summary>Brings doors and windows into the location: the house's first fill spawns them through here.</summary>
public static class PlacerDependentItemController
{
    /// <summary>
    /// Created, posed and kept for saving, or none when the template cannot be instantiated; the caller
    /// restores it with the other pending entities when it is set up.
    /// </summary>
    public static EntityController? SpawnPlacerDependentEntity(EntityTemplate template, Vector3 position, Quaternion rotation)
    {
        var entity = LevelEntitiesManager.GetInstance()?.CreateEntityFromTemplate(template);
        if (entity is null)
        {
            return null;
        }

        entity.CachedTransform.SetPositionAndRotation(position, rotation);
        entity.RegisterForSave();
        Physics.SyncTransforms();
        return entity;
    }
}
