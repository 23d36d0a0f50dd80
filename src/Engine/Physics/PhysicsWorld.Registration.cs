/*
 * Keeps the physics world's bodies and shapes in step with the game's colliders and rigidbodies as
 * they come, go and change parents. Changes to a collider go through Refresh, which detaches the
 * old shapes and builds new ones, either on the body of a rigidbody found at or above the collider
 * or on a static body of its own. Registering or unregistering a rigidbody therefore refreshes the
 * colliders it gains or loses. The shape-to-collider map and the Owner, Body, OwnsBody and Live
 * values on each collider must change together, which is why Detach and Forget undo what Refresh
 * sets.
 */
using System.Numerics;
using Engine.Core;
using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using JRigidBody = Jitter2.Dynamics.RigidBody;

namespace Engine.Physics;

public sealed partial class PhysicsWorld
{
    internal void Register(Collider collider)
    {
        if (_disposed || collider.World == this)
        {
            return;
        }

        collider.World = this;
        collider.Id = _nextColliderId++;
        _colliders.Add(collider);
        Refresh(collider);
    }

    internal void Unregister(Collider collider)
    {
        if (collider.World != this)
        {
            return;
        }

        Detach(collider);
        _colliders.Remove(collider);
        collider.World = null;
    }

    /// <summary>
    /// A velocity is passed when a body moves over from another world. Colliders below the object
    /// that already stand in this world as static ones are rebuilt onto the new body; Refresh skips
    /// those not registered here.
    /// </summary>
    internal void Register(Rigidbody rigidbody, Vector3? velocity = null)
    {
        if (_disposed || rigidbody.World == this)
        {
            return;
        }

        rigidbody.World = this;
        _rigidbodies.Add(rigidbody);
        var body = CreateBody();
        var transform = rigidbody.Transform;
        body.Position = transform.Position.ToJitter();
        body.Orientation = transform.Rotation.ToJitter();
        rigidbody.SyncedPosition = transform.Position;
        rigidbody.SyncedRotation = transform.Rotation;
        // Must be set before Configure, which picks the motion type from it: a suspended body
        // becomes static.
        rigidbody.Suspended = !rigidbody.GameObject.ActiveInHierarchy;
        rigidbody.Configure(body);
        // Comes after Configure because the Velocity setter ignores the value while Body is null;
        // it also ignores it for a kinematic or suspended body.
        if (velocity is { } carried)
        {
            rigidbody.Velocity = carried;
        }

        foreach (var collider in rigidbody.GameObject.GetComponentsInChildren<Collider>(includeInactive: true))
        {
            Refresh(collider);
        }
    }

    internal void Unregister(Rigidbody rigidbody)
    {
        if (rigidbody.World != this)
        {
            return;
        }

        // Copied to a list first, since Detach clears Owner and the colliders could not be found
        // again for the rebuild below.
        var carried = _colliders.Where(c => c.Owner == rigidbody).ToList();
        foreach (var collider in carried)
        {
            Detach(collider);
        }

        if (rigidbody.Body is { } body)
        {
            _world.Remove(body);
        }

        rigidbody.Body = null;
        // Cleared before the refresh so that FindOwner turns this rigidbody down; otherwise the
        // colliders would attach to it again.
        rigidbody.World = null;
        _rigidbodies.Remove(rigidbody);
        foreach (var collider in carried)
        {
            Refresh(collider);
        }
    }

    /// <summary>Takes the collider out of the world and, while it is alive and active, builds it anew.</summary>
    internal void Refresh(Collider collider)
    {
        if (collider.World != this)
        {
            return;
        }

        Detach(collider);
        if (!IsAlive(collider))
        {
            return;
        }

        var owner = FindOwner(collider);
        var placement = PlacementOf(collider, owner);
        collider.CreateShapes(placement, owner is not null, collider.Shapes);
        collider.Owner = owner;
        collider.SyncedPlacement = placement;
        collider.SyncedLayer = collider.GameObject.Layer;
        collider.SyncedTrigger = collider.IsTrigger;
        // Set even when no shapes came out, so that SyncCollider sees no change of state and does
        // not rebuild the collider on every step.
        collider.Live = true;
        if (collider.Shapes.Count == 0)
        {
            return;
        }

        JRigidBody body;
        if (owner?.Body is { } ownerBody)
        {
            body = ownerBody;
        }
        else
        {
            body = CreateBody();
            body.MotionType = MotionType.Static;
            collider.OwnsBody = true;
            collider.SyncedPosition = collider.Transform.Position;
            collider.SyncedRotation = collider.Transform.Rotation;
            body.Position = collider.SyncedPosition.ToJitter();
            body.Orientation = collider.SyncedRotation.ToJitter();
        }

        collider.Body = body;
        foreach (var shape in collider.Shapes)
        {
            // Preserve leaves mass and inertia alone per shape; UpdateMass below works them out
            // once for the whole set.
            body.AddShape(shape, MassInertiaUpdateMode.Preserve);
            _shapeOwners[shape.ShapeId] = collider;
        }

        owner?.UpdateMass();
    }

    /// <summary>Hands the live bodies and colliders of objects that outlive their scene to the next world.</summary>
    internal void MoveSurvivorsTo(PhysicsWorld next)
    {
        // Velocities are read before Dispose, which drops the bodies; afterwards Velocity would
        // return zero.
        var rigidbodies = _rigidbodies.Where(r => Survives(r)).Select(r => (Rigidbody: r, r.Velocity)).ToList();
        var colliders = _colliders.Where(c => Survives(c)).ToList();
        Dispose();
        // Rigidbodies go first, so each collider finds its owner at its own registration and is
        // built once, not first as a static one.
        foreach (var (rigidbody, velocity) in rigidbodies)
        {
            next.Register(rigidbody, velocity);
        }

        foreach (var collider in colliders)
        {
            next.Register(collider);
        }
    }

    private static bool Survives(Component component)
    {
        if (component.IsDestroyed)
        {
            return false;
        }

        // Walks up the parents because a pending destruction of an ancestor takes this object with
        // it.
        for (var transform = component.Transform; transform is not null; transform = transform.Parent)
        {
            if (transform.GameObject.IsDestroyed || transform.GameObject.IsDestroyPending)
            {
                return false;
            }
        }

        return SceneObjects.RootObjects.Contains(component.Transform.Root.GameObject);
    }

    private static bool IsAlive(Collider collider) =>
        !collider.IsDestroyed && !collider.GameObject.IsDestroyed && collider.IsActiveAndEnabled;

    private Rigidbody? FindOwner(Collider collider)
    {
        var rigidbody = collider.GameObject.GetComponentInParent<Rigidbody>(includeInactive: true);
        return rigidbody is not null && rigidbody.World == this && !rigidbody.GameObject.IsDestroyed ? rigidbody : null;
    }

    private static ShapePlacement PlacementOf(Collider collider, Rigidbody? owner)
    {
        var transform = collider.Transform;
        if (owner is null || ReferenceEquals(owner.Transform, transform))
        {
            return new ShapePlacement(Vector3.Zero, Quaternion.Identity, transform.LossyScale);
        }

        // Undoes the owner's turn to get the pose in its space. With the owner at (5,0,0) turned
        // 90° about Y and the collider at (5,0,-2), the difference (0,0,-2) becomes the offset
        // (2,0,0).
        var inverse = Quaternion.Inverse(owner.Transform.Rotation);
        var offset = Vector3.Transform(transform.Position - owner.Transform.Position, inverse);
        return new ShapePlacement(offset, Quaternion.Normalize(inverse * transform.Rotation), transform.LossyScale);
    }

    private JRigidBody CreateBody()
    {
        var body = _world.CreateRigidBody();
        body.BeginCollide += arbiter => OnContact(body, arbiter, true);
        body.EndCollide += arbiter => OnContact(body, arbiter, false);
        return body;
    }

    /// <summary>Takes the collider's shapes out of the world; the touches and overlaps it had end.</summary>
    private void Detach(Collider collider)
    {
        if (!collider.Live)
        {
            return;
        }

        // Read now because Forget clears it, and the mass update needs it once the shapes are
        // gone.
        var owner = collider.Owner;
        foreach (var shape in collider.Shapes)
        {
            _shapeOwners.Remove(shape.ShapeId);
            if (!collider.OwnsBody && collider.Body is { } body && shape.RigidBody == body)
            {
                body.RemoveShape(shape, MassInertiaUpdateMode.Preserve);
            }
        }

        if (collider.OwnsBody && collider.Body is { } own)
        {
            _world.Remove(own);
        }

        Forget(collider);
        if (owner is { Body: not null })
        {
            owner.UpdateMass();
        }

        _notifier.EndPairsOf(collider);
    }

    /// <summary>
    /// Leaves World and Id alone, so a detached collider stays registered and can be refreshed
    /// later. It touches no physics body, so Detach must remove the shapes first.
    /// </summary>
    private static void Forget(Collider collider)
    {
        collider.Shapes.Clear();
        collider.Body = null;
        collider.OwnsBody = false;
        collider.Owner = null;
        collider.Live = false;
    }
}
