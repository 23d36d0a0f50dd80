/*
 * Marks an object by copying its position and rotation, and shows or hides the whole game object
 * as the pool hands it out or takes it back. The pose is copied once per call, so the marker does
 * not follow a target that moves later.
 */
using Engine.Core;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PoolControllers;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.ElectricalWorkItem;

/// <summary>A marker on the chosen switch or on one of its consumers.</summary>
public sealed class ElectricalWorkItemSelectedObjectView : PoolableBehaviour
{
    public void PlaceAt(Transform target) => CachedTransform.SetPositionAndRotation(target.Position, target.Rotation);

    public override void OnTakenFromPool() => GameObject.SetActive(true);

    public override void OnReturnedToPool() => GameObject.SetActive(false);
}
