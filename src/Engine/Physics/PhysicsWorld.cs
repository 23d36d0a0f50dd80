using System.Numerics;
using Engine.Core;
using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using JRigidBody = Jitter2.Dynamics.RigidBody;

namespace Engine.Physics;

/// <summary>
/// The physics of one loaded scene: the bodies and colliders of its objects, the fixed-step simulation,
/// the queries, and the contact and trigger notifications. Everything runs on the main thread.
/// </summary>
public sealed partial class PhysicsWorld : IDisposable
{
    // The solver is tuned for steps of at most 1/60 s; longer fixed steps are split.
    private const float MaximumSubstep = 1f / 60f;

    private readonly World _world = new();

    private readonly List<Collider> _colliders = [];

    private readonly List<Rigidbody> _rigidbodies = [];

    private readonly Dictionary<ulong, Collider> _shapeOwners = [];

    private readonly ContactNotifier _notifier = new();

    private readonly List<IDynamicTreeProxy> _candidates = [];

    private readonly HashSet<Collider> _seen = [];

    private readonly DynamicTree.RayCastFilterPre _queryFilter;

    private readonly DynamicTree.RayCastFilterPost _rayResultFilter;

    private readonly DynamicTree.SweepCastFilterPre _sweepFilter;

    private readonly DynamicTree.SweepCastFilterPost _sweepResultFilter;

    private int _nextColliderId = 1;

    private int _queryMask;

    private QueryTriggerInteraction _queryTriggers;

    private bool _disposed;

    internal PhysicsWorld()
    {
        _world.Gravity = Physics.Gravity.ToJitter();
        _world.BroadPhaseFilter = new LayerCollisionFilter();
        _queryFilter = proxy => proxy is IColliderShape shape && Accepts(shape.Collider);
        _sweepFilter = proxy => proxy is IColliderShape shape && Accepts(shape.Collider);

        // A ray that starts inside a collider does not hit it (the library reports no normal then),
        // and a swept sphere ignores what it already overlaps at the start.
        _rayResultFilter = result => result.Normal.LengthSquared() > 0f;
        _sweepResultFilter = result => result.Lambda > 0f;
    }

    public Vector3 Gravity
    {
        get => _world.Gravity.ToNumerics();
        set => _world.Gravity = value.ToJitter();
    }

    public int ColliderCount => _colliders.Count;

    public int RigidbodyCount => _rigidbodies.Count;

    /// <summary>Puts every body and static collider where its transform is now.</summary>
    public void SyncTransforms()
    {
        foreach (var rigidbody in _rigidbodies)
        {
            SyncRigidbody(rigidbody);
        }

        for (var i = 0; i < _colliders.Count; i++)
        {
            SyncCollider(_colliders[i]);
        }
    }

    /// <summary>
    /// One fixed step: transforms moved by the game are taken over, the world advances by
    /// <paramref name="dt"/>, moved bodies are written back to their transforms, then the contact and
    /// trigger notifications of the step are delivered.
    /// </summary>
    public void Step(float dt)
    {
        ObjectDisposedException.ThrowIf(_disposed, this);
        if (!(dt > 0f))
        {
            return;
        }

        SyncTransforms();
        foreach (var rigidbody in _rigidbodies)
        {
            rigidbody.BeginMove(dt);
        }

        _world.SubstepCount = Math.Max(1, (int)MathF.Ceiling(dt / MaximumSubstep - 1e-3f));
        _world.Step(dt, false);

        foreach (var rigidbody in _rigidbodies)
        {
            var moved = rigidbody.HasMoveTarget;
            rigidbody.EndMove();
            WriteBack(rigidbody, moved);
        }

        _notifier.DeliverContacts();
        UpdateTriggers();
    }

    public void Dispose()
    {
        if (_disposed)
        {
            return;
        }

        _disposed = true;
        foreach (var collider in _colliders)
        {
            Forget(collider);
            collider.World = null;
        }

        foreach (var rigidbody in _rigidbodies)
        {
            rigidbody.World = null;
            rigidbody.Body = null;
        }

        _colliders.Clear();
        _rigidbodies.Clear();
        _shapeOwners.Clear();
        _notifier.Clear();
        _world.Dispose();
    }

    private void SyncRigidbody(Rigidbody rigidbody)
    {
        if (rigidbody.Body is not { } body)
        {
            return;
        }

        var suspended = !rigidbody.GameObject.ActiveInHierarchy;
        if (suspended != rigidbody.Suspended)
        {
            rigidbody.Suspended = suspended;
            rigidbody.ApplyMotionType();
        }

        var transform = rigidbody.Transform;
        var position = transform.Position;
        if (position != rigidbody.SyncedPosition)
        {
            body.Position = position.ToJitter();
            rigidbody.SyncedPosition = position;
        }

        var rotation = transform.Rotation;
        if (rotation != rigidbody.SyncedRotation)
        {
            body.Orientation = rotation.ToJitter();
            rigidbody.SyncedRotation = rotation;
        }
    }

    private void SyncCollider(Collider collider)
    {
        var alive = IsAlive(collider);
        if (alive != collider.Live)
        {
            Refresh(collider);
            return;
        }

        if (!alive || collider.Body is null)
        {
            return;
        }

        if (collider.OwnsBody)
        {
            var transform = collider.Transform;
            if (transform.LossyScale != collider.SyncedPlacement.Scale)
            {
                Refresh(collider);
                return;
            }

            var position = transform.Position;
            var rotation = transform.Rotation;
            if (position != collider.SyncedPosition || rotation != collider.SyncedRotation)
            {
                collider.Body.Position = position.ToJitter();
                collider.Body.Orientation = rotation.ToJitter();
                collider.SyncedPosition = position;
                collider.SyncedRotation = rotation;
            }
        }
        else if (!PlacementOf(collider, collider.Owner).Matches(collider.SyncedPlacement))
        {
            Refresh(collider);
            return;
        }

        var layer = collider.GameObject.Layer;
        if (layer != collider.SyncedLayer || collider.IsTrigger != collider.SyncedTrigger)
        {
            // Contacts made under the old layer or trigger flag must be found again under the new one,
            // and a body asleep on something it now ignores must wake to fall through it.
            collider.Body.ClearContactCache();
            collider.Owner?.WakeUp();
            collider.SyncedLayer = layer;
            collider.SyncedTrigger = collider.IsTrigger;
        }
    }

    private static void WriteBack(Rigidbody rigidbody, bool moved)
    {
        if (rigidbody.Body is not { } body || rigidbody.Suspended || (!body.IsActive && !moved))
        {
            return;
        }

        var position = body.Position.ToNumerics();
        var rotation = body.Orientation.ToNumerics();
        if (position == rigidbody.SyncedPosition && rotation == rigidbody.SyncedRotation)
        {
            return;
        }

        var transform = rigidbody.Transform;
        transform.SetPositionAndRotation(position, rotation);
        rigidbody.SyncedPosition = transform.Position;
        rigidbody.SyncedRotation = transform.Rotation;
    }
}
