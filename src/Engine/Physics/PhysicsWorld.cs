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
public sealed class PhysicsWorld : IDisposable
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

    /// <summary>The nearest collider along the ray within <paramref name="maxDistance"/>.</summary>
    public bool Raycast(Vector3 origin, Vector3 direction, out RaycastHit hit, float maxDistance = float.PositiveInfinity,
        int layerMask = Physics.AllLayers, QueryTriggerInteraction triggers = QueryTriggerInteraction.Collide)
    {
        hit = default;
        if (!TryNormalize(direction, out var unit) || !(maxDistance > 0f))
        {
            return false;
        }

        BeginQuery(layerMask, triggers);
        var from = origin.ToJitter();
        var along = unit.ToJitter();
        IDynamicTreeProxy? proxy;
        JVector normal;
        float distance;
        var found = float.IsPositiveInfinity(maxDistance)
            ? _world.DynamicTree.RayCast(from, along, _queryFilter, _rayResultFilter, out proxy, out normal, out distance)
            : _world.DynamicTree.RayCast(from, along, maxDistance, _queryFilter, _rayResultFilter, out proxy, out normal, out distance);
        if (!found || proxy is not IColliderShape shape)
        {
            return false;
        }

        hit = new RaycastHit(shape.Collider, origin + unit * distance, normal.ToNumerics(), distance);
        return true;
    }

    /// <summary>Every collider along the ray within <paramref name="maxDistance"/>, nearest first, each once.</summary>
    public RaycastHit[] RaycastAll(Vector3 origin, Vector3 direction, float maxDistance = float.PositiveInfinity,
        int layerMask = Physics.AllLayers, QueryTriggerInteraction triggers = QueryTriggerInteraction.Collide)
    {
        if (!TryNormalize(direction, out var unit) || !(maxDistance > 0f))
        {
            return [];
        }

        BeginQuery(layerMask, triggers);
        var from = origin.ToJitter();
        var along = unit.ToJitter();
        _candidates.Clear();
        _world.DynamicTree.Query(_candidates, from, along);
        var nearest = new Dictionary<Collider, RaycastHit>();
        foreach (var proxy in _candidates)
        {
            if (proxy is not IColliderShape { Collider: var collider } || !Accepts(collider) || proxy is not RigidBodyShape shape)
            {
                continue;
            }

            if (!shape.RayCast(from, along, out var normal, out var distance) || distance > maxDistance || normal.LengthSquared() == 0f)
            {
                continue;
            }

            if (!nearest.TryGetValue(collider, out var known) || distance < known.Distance)
            {
                nearest[collider] = new RaycastHit(collider, origin + unit * distance, normal.ToNumerics(), distance);
            }
        }

        var hits = nearest.Values.ToArray();
        Array.Sort(hits, static (a, b) => a.Distance.CompareTo(b.Distance));
        return hits;
    }

    /// <summary>
    /// Sweeps a sphere from <paramref name="origin"/> along the direction; the hit's distance is how far
    /// its centre travelled, its point lies on the collider. Colliders the sphere starts in are ignored.
    /// </summary>
    public bool SphereCast(Vector3 origin, float radius, Vector3 direction, out RaycastHit hit, float maxDistance = float.PositiveInfinity,
        int layerMask = Physics.AllLayers, QueryTriggerInteraction triggers = QueryTriggerInteraction.Collide)
    {
        hit = default;
        if (!TryNormalize(direction, out var unit) || !(maxDistance > 0f) || !(radius > 0f))
        {
            return false;
        }

        BeginQuery(layerMask, triggers);
        var from = origin.ToJitter();
        var along = unit.ToJitter();
        IDynamicTreeProxy? proxy;
        JVector onCollider, normal;
        float distance;
        var found = float.IsPositiveInfinity(maxDistance)
            ? _world.DynamicTree.SweepCastSphere(radius, from, along, _sweepFilter, _sweepResultFilter, out proxy, out _, out onCollider, out normal, out distance)
            : _world.DynamicTree.SweepCastSphere(radius, from, along, maxDistance, _sweepFilter, _sweepResultFilter, out proxy, out _, out onCollider, out normal, out distance);
        if (!found || proxy is not IColliderShape shape)
        {
            return false;
        }

        // The library's normal points from the sphere into the collider; a hit reports the surface's.
        hit = new RaycastHit(shape.Collider, onCollider.ToNumerics(), Vector3.Normalize(-normal.ToNumerics()), distance);
        return true;
    }

    /// <summary>Whether a box (centre, half extents, rotation) overlaps any collider, exactly.</summary>
    public bool CheckBox(Vector3 center, Vector3 halfExtents, Quaternion rotation, int layerMask = Physics.AllLayers,
        QueryTriggerInteraction triggers = QueryTriggerInteraction.Collide)
    {
        var box = SupportPrimitives.CreateBox(Vector3.Abs(halfExtents).ToJitter());
        return Overlap(box, rotation, center, BoxBounds(center, halfExtents, rotation), layerMask, triggers, null, 1) > 0;
    }

    /// <summary>The colliders a box overlaps, each once.</summary>
    public Collider[] OverlapBox(Vector3 center, Vector3 halfExtents, Quaternion rotation, int layerMask = Physics.AllLayers,
        QueryTriggerInteraction triggers = QueryTriggerInteraction.Collide)
    {
        var box = SupportPrimitives.CreateBox(Vector3.Abs(halfExtents).ToJitter());
        var found = new List<Collider>();
        Overlap(box, rotation, center, BoxBounds(center, halfExtents, rotation), layerMask, triggers, found, int.MaxValue);
        return [.. found];
    }

    /// <summary>Whether a sphere overlaps any collider.</summary>
    public bool CheckSphere(Vector3 center, float radius, int layerMask = Physics.AllLayers,
        QueryTriggerInteraction triggers = QueryTriggerInteraction.Collide)
    {
        var sphere = SupportPrimitives.CreateSphere(MathF.Max(radius, Collider.MinimumExtent));
        return Overlap(sphere, Quaternion.Identity, center, SphereBounds(center, radius), layerMask, triggers, null, 1) > 0;
    }

    /// <summary>Whether a capsule overlaps any collider: the segment from <paramref name="point0"/> to <paramref name="point1"/>, swept by the radius.</summary>
    public bool CheckCapsule(Vector3 point0, Vector3 point1, float radius, int layerMask = Physics.AllLayers,
        QueryTriggerInteraction triggers = QueryTriggerInteraction.Collide)
    {
        radius = MathF.Max(radius, Collider.MinimumExtent);
        var axis = point1 - point0;
        var length = axis.Length();
        var rotation = length > 1e-6f ? RotationFromUp(axis / length) : Quaternion.Identity;
        var capsule = SupportPrimitives.CreateCapsule(radius, length * 0.5f);
        var reach = new Vector3(radius);
        var bounds = new JBoundingBox((Vector3.Min(point0, point1) - reach).ToJitter(), (Vector3.Max(point0, point1) + reach).ToJitter());
        return Overlap(capsule, rotation, (point0 + point1) * 0.5f, bounds, layerMask, triggers, null, 1) > 0;
    }

    /// <summary>The colliders a sphere overlaps, each once.</summary>
    public Collider[] OverlapSphere(Vector3 center, float radius, int layerMask = Physics.AllLayers,
        QueryTriggerInteraction triggers = QueryTriggerInteraction.Collide)
    {
        var sphere = SupportPrimitives.CreateSphere(MathF.Max(radius, Collider.MinimumExtent));
        var found = new List<Collider>();
        Overlap(sphere, Quaternion.Identity, center, SphereBounds(center, radius), layerMask, triggers, found, int.MaxValue);
        return [.. found];
    }

    /// <summary>Fills <paramref name="results"/> with the colliders a sphere overlaps, up to its length; returns how many.</summary>
    public int OverlapSphereNonAlloc(Vector3 center, float radius, Collider[] results, int layerMask = Physics.AllLayers,
        QueryTriggerInteraction triggers = QueryTriggerInteraction.Collide)
    {
        var sphere = SupportPrimitives.CreateSphere(MathF.Max(radius, Collider.MinimumExtent));
        var found = new List<Collider>();
        var count = Overlap(sphere, Quaternion.Identity, center, SphereBounds(center, radius), layerMask, triggers, found, results.Length);
        found.CopyTo(0, results, 0, count);
        return count;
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
        rigidbody.Suspended = !rigidbody.GameObject.ActiveInHierarchy;
        rigidbody.Configure(body);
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
            body.AddShape(shape, MassInertiaUpdateMode.Preserve);
            _shapeOwners[shape.ShapeId] = collider;
        }

        owner?.UpdateMass();
    }

    /// <summary>Hands the live bodies and colliders of objects that outlive their scene to the next world.</summary>
    internal void MoveSurvivorsTo(PhysicsWorld next)
    {
        var rigidbodies = _rigidbodies.Where(r => Survives(r)).Select(r => (Rigidbody: r, r.Velocity)).ToList();
        var colliders = _colliders.Where(c => Survives(c)).ToList();
        Dispose();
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

    private static void Forget(Collider collider)
    {
        collider.Shapes.Clear();
        collider.Body = null;
        collider.OwnsBody = false;
        collider.Owner = null;
        collider.Live = false;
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
        else if (PlacementOf(collider, collider.Owner) != collider.SyncedPlacement)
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

    // Raised by the library in the middle of a step; only noted here and delivered once the step is over.
    private void OnContact(JRigidBody body, Arbiter arbiter, bool began)
    {
        if (!ReferenceEquals(arbiter.Body1, body))
        {
            return;
        }

        ref var data = ref arbiter.Handle.Data;
        if (!_shapeOwners.TryGetValue(data.Key.Key1, out var first) || !_shapeOwners.TryGetValue(data.Key.Key2, out var second))
        {
            return;
        }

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

        _notifier.EndTriggerPass();
    }

    private void FindTriggerOverlaps(Collider trigger)
    {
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

            if (ReferenceEquals(other, trigger) || !other.Live || (trigger.Owner is null && other.Owner is null)
                || (trigger.Owner is not null && ReferenceEquals(trigger.Owner, other.Owner))
                || !Physics.LayersCollide(trigger.GameObject.Layer, other.GameObject.Layer))
            {
                continue;
            }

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

    private int Overlap<T>(T support, Quaternion rotation, Vector3 center, JBoundingBox bounds, int layerMask,
        QueryTriggerInteraction triggers, List<Collider>? found, int limit) where T : ISupportMappable
    {
        BeginQuery(layerMask, triggers);
        _candidates.Clear();
        _seen.Clear();
        _world.DynamicTree.Query(_candidates, bounds);
        var orientation = rotation.ToJitter();
        var position = center.ToJitter();
        var count = 0;
        foreach (var proxy in _candidates)
        {
            if (count >= limit)
            {
                break;
            }

            if (proxy is not IColliderShape { Collider: var collider } || proxy is not RigidBodyShape { RigidBody: { } body } shape
                || !Accepts(collider) || _seen.Contains(collider))
            {
                continue;
            }

            if (NarrowPhase.Overlap(support, shape, orientation, body.Orientation, position, body.Position))
            {
                _seen.Add(collider);
                found?.Add(collider);
                count++;
            }
        }

        return count;
    }

    private void BeginQuery(int layerMask, QueryTriggerInteraction triggers)
    {
        ObjectDisposedException.ThrowIf(_disposed, this);
        _queryMask = layerMask;
        _queryTriggers = triggers;
    }

    private bool Accepts(Collider collider) =>
        ((_queryMask >> collider.GameObject.Layer) & 1) != 0
        && (_queryTriggers == QueryTriggerInteraction.Collide || !collider.IsTrigger)
        && collider.Live
        && collider.IsActiveAndEnabled;

    private static bool TryNormalize(Vector3 direction, out Vector3 unit)
    {
        var length = direction.Length();
        unit = length > 0f && float.IsFinite(length) ? direction / length : Vector3.Zero;
        return length > 0f && float.IsFinite(length);
    }

    private static JBoundingBox BoxBounds(Vector3 center, Vector3 halfExtents, Quaternion rotation)
    {
        var half = Vector3.Abs(halfExtents);
        var reach = Vector3.Abs(Vector3.Transform(new Vector3(half.X, 0f, 0f), rotation))
            + Vector3.Abs(Vector3.Transform(new Vector3(0f, half.Y, 0f), rotation))
            + Vector3.Abs(Vector3.Transform(new Vector3(0f, 0f, half.Z), rotation));
        return new JBoundingBox((center - reach).ToJitter(), (center + reach).ToJitter());
    }

    // The capsule's segment runs along its local Y axis.
    private static Quaternion RotationFromUp(Vector3 direction)
    {
        var dot = Vector3.Dot(Vector3.UnitY, direction);
        if (dot > 1f - 1e-6f)
        {
            return Quaternion.Identity;
        }

        if (dot < -1f + 1e-6f)
        {
            return Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI);
        }

        return Quaternion.Normalize(Quaternion.CreateFromAxisAngle(Vector3.Normalize(Vector3.Cross(Vector3.UnitY, direction)), MathF.Acos(dot)));
    }

    private static JBoundingBox SphereBounds(Vector3 center, float radius)
    {
        var reach = new Vector3(MathF.Abs(radius));
        return new JBoundingBox((center - reach).ToJitter(), (center + reach).ToJitter());
    }

    private static JBoundingBox Union(JBoundingBox a, JBoundingBox b) =>
        new(JVector.Min(a.Min, b.Min), JVector.Max(a.Max, b.Max));
}
