/*
 * Collects contact and trigger changes from the physics step and passes them to the notifier.
 * OnContact runs while the step is in progress, so it only turns the library's arbiter into a
 * ContactEvent and records it. UpdateTriggers works by polling instead: it opens a pass, searches
 * the tree around each live trigger, and closes the pass, at which point the notifier compares it
 * with the one before.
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
    // Raised by the library in the middle of a step; only noted here and delivered once the step is over.
    private void OnContact(JRigidBody body, Arbiter arbiter, bool began)
    {
        // Only the call for the arbiter's first body goes on, so a touch reported for both bodies
        // is counted once.
        if (!ReferenceEquals(arbiter.Body1, body))
        {
            return;
        }

        ref var data = ref arbiter.Handle.Data;
        if (!_shapeOwners.TryGetValue(data.Key.Key1, out var first) || !_shapeOwners.TryGetValue(data.Key.Key2, out var second))
        {
            return;
        }

        // The key's shape order need not match the body order, so the pair is swapped until first
        // belongs to Body1, from which the point below is measured.
        if (!ReferenceEquals(first.Body, arbiter.Body1))
        {
            (first, second) = (second, first);
        }

        var point = Vector3.Zero;
        var normal = Vector3.Zero;
        if (began && (data.UsageMask & ContactData.MaskContact0) != 0)
        {
            point = (arbiter.Body1.Position + data.Contact0.RelativePosition1).ToNumerics();
            normal = data.Contact0.Normal.ToNumerics();
        }

        var relative = began ? (arbiter.Body2.Velocity - arbiter.Body1.Velocity).ToNumerics() : Vector3.Zero;
        _notifier.Record(new ContactEvent(began, first, second, point, normal, relative));
    }

    private void UpdateTriggers()
    {
        _notifier.BeginTriggerPass();
        foreach (var trigger in _colliders)
        {
            if (trigger.Live && trigger.IsTrigger && trigger.Body is not null)
            {
                FindTriggerOverlaps(trigger);
            }
        }

        // Listeners run in here, after the loop over the colliders has finished, so they don't run
        // while that list is being enumerated.
        _notifier.EndTriggerPass();
    }

    private void FindTriggerOverlaps(Collider trigger)
    {
        // Needs at least one shape; the box then grows to cover the rest.
        var bounds = trigger.Shapes[0].WorldBoundingBox;
        for (var i = 1; i < trigger.Shapes.Count; i++)
        {
            bounds = Union(bounds, trigger.Shapes[i].WorldBoundingBox);
        }

        _candidates.Clear();
        _world.DynamicTree.Query(_candidates, bounds);
        foreach (var proxy in _candidates)
        {
            if (proxy is not IColliderShape { Collider: var other } || proxy is not RigidBodyShape { RigidBody: { } otherBody } otherShape)
            {
                continue;
            }

            // Skips the trigger itself, pairs with no rigid body on either side, colliders of the
            // same body, and layers set to ignore each other.
            if (ReferenceEquals(other, trigger) || !other.Live || (trigger.Owner is null && other.Owner is null)
                || (trigger.Owner is not null && ReferenceEquals(trigger.Owner, other.Owner))
                || !Physics.LayersCollide(trigger.GameObject.Layer, other.GameObject.Layer))
            {
                continue;
            }

            // The pair key ignores order, so two overlapping triggers, or several triangles of one
            // mesh, make one pair.
            if (_notifier.HasTriggerOverlap(trigger, other))
            {
                continue;
            }

            var body = trigger.Body!;
            foreach (var shape in trigger.Shapes)
            {
                if (NarrowPhase.Overlap(shape, otherShape, body.Orientation, otherBody.Orientation, body.Position, otherBody.Position))
                {
                    _notifier.AddTriggerOverlap(trigger, other);
                    break;
                }
            }
        }
    }
}
