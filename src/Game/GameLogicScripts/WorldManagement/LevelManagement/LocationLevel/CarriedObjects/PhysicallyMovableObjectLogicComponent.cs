/*
 * Moves a body between carried and released by switching its rigid body settings and collider
 * layers together. OnInitialize records the colliders and their layers, and both StartCarrying and
 * Release rely on that record. A body without a rigid body still has its layers switched.
 */
using System.Numerics;
using CoreScripts.EntitySystem;
using Engine.Physics;
using Engine.Rendering;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.CarriedObjects;

/// <summary>
/// Switches a carried body between its physical modes: held still (kinematic, no gravity; in the hands on
/// the held-object layer) and released to physics with its configured layers. The body's owner restores
/// the mode after a load.
/// </summary>
public sealed class PhysicallyMovableObjectLogicComponent : EntityLogicComponent
{
    private PhysicallyMovableObjectDataComponent _data = null!;

    public PhysicallyMovableObjectDataComponent Data => _data;

    public override void OnInitialize()
    {
        _data = Entity.GetDataComponent<PhysicallyMovableObjectDataComponent>()
            ?? throw new InvalidOperationException($"{Name} has no {nameof(PhysicallyMovableObjectDataComponent)}.");
        _data.CachedRigidbody = GameObject.GetComponent<Rigidbody>();
        // Emptying both lists keeps a repeated initialisation from recording colliders twice.
        _data.CachedColliders.Clear();
        _data.CachedCollidersLayers.Clear();
        foreach (var collider in GameObject.GetComponentsInChildren<Collider>(includeInactive: true))
        {
            _data.CachedColliders.Add(collider);
            // Layers share their index with the colliders, so both lists must grow together; the
            // colliders must still be on their configured layers here.
            _data.CachedCollidersLayers.Add(collider.GameObject.Layer);
        }
    }

    public void StartCarrying(bool heldInHands)
    {
        if (_data.CachedRigidbody is { } body)
        {
            // The mode changes before the body turns kinematic, and Release sets Continuous only
            // after kinematic is off, so these methods never pair the two.
            body.CollisionDetectionMode = CollisionDetectionMode.ContinuousSpeculative;
            body.UseGravity = false;
            body.IsKinematic = true;
        }

        for (var i = 0; i < _data.CachedColliders.Count; i++)
        {
            // A collider configured on layer 8 goes to 19 in the hands, and back to 8 when carried
            // any other way.
            _data.CachedColliders[i].GameObject.Layer = heldInHands ? CarriedObjectConstants.HeldObjectLayer : _data.CachedCollidersLayers[i];
        }
    }

    public void Release()
    {
        if (_data.CachedRigidbody is { } body)
        {
            body.UseGravity = true;
            body.IsKinematic = false;
            body.CollisionDetectionMode = CollisionDetectionMode.Continuous;
            // A body that had come to rest could otherwise stay asleep and hang where it was let
            // go.
            body.WakeUp();
        }

        for (var i = 0; i < _data.CachedColliders.Count; i++)
        {
            _data.CachedColliders[i].GameObject.Layer = _data.CachedCollidersLayers[i];
        }
    }

    public Bounds GetObjectBounds() => _data.ObjectBounds;

    public void AddForce(Vector3 force, ForceMode mode) => _data.CachedRigidbody?.AddForce(force, mode);
}
