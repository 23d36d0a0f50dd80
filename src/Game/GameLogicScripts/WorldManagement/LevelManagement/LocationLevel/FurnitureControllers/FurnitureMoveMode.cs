using CoreScripts.EntitySystem;
using CoreScripts.EntitySystem.Lod;
using Engine.Core;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.FurnitureControllers;

/// <summary>
/// A placed piece taken up to be moved, furniture or a door or window: its level of detail held, its main
/// colliders on the move layer so that the placement tests pass over it, and the same for what stands on it.
/// </summary>
public static class FurnitureMoveMode
{
    /// <summary>Keeps the layers the template gave the main colliders, in their order, to put back after a move.</summary>
    public static void KeepLayers(List<GameObject> colliders, List<int> layers)
    {
        layers.Clear();
        foreach (var collider in colliders)
        {
            layers.Add(collider.Layer);
        }
    }

    public static void Enter(EntityController entity, List<GameObject> colliders, List<FurnitureLogicComponent> dependents)
    {
        entity.RaiseMessage(LodMessages.SetLodState, EntityLodState.Disabled);
        foreach (var collider in colliders)
        {
            collider.Layer = FurnitureConstants.MoveModeLayer;
        }

        foreach (var dependent in dependents)
        {
            dependent.EnterMoveMode();
        }
    }

    public static void Exit(EntityController entity, List<GameObject> colliders, List<int> layers, List<FurnitureLogicComponent> dependents)
    {
        entity.RaiseMessage(LodMessages.ResumeUpdateLod);
        for (var i = 0; i < colliders.Count; i++)
        {
            colliders[i].Layer = layers[i];
        }

        foreach (var dependent in dependents)
        {
            dependent.ExitMoveMode();
        }
    }
}
