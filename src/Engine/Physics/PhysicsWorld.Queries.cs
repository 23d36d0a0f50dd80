/*
 * Answers ray, sphere sweep and overlap queries against the library's dynamic tree, turning the
 * shapes it finds back into colliders. Each query stores its layer mask and trigger choice through
 * BeginQuery before touching the tree, and Accepts reads them from there. Box, sphere and capsule
 * tests share Overlap, which takes rough candidates by bounding box and then tests each shape
 * exactly. The query settings and the candidate and seen collections are fields reused from call
 * to call, so one query must finish before the next starts on the same world.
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
    /// <summary>The nearest collider along the ray within <paramref name="maxDistance"/>.</summary>
    public bool Raycast(Vector3 origin, Vector3 direction, out RaycastHit hit, float maxDistance = float.PositiveInfinity,
        int layerMask = Physics.AllLayers, QueryTriggerInteraction triggers = QueryTriggerInteraction.Collide)
    {
        hit = default;
        // Written as a negated comparison so that NaN is turned away along with zero and negative
        // distances.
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
        // An unlimited ray takes the overload without a length instead of passing infinity on.
        var found = float.IsPositiveInfinity(maxDistance)
            ? _world.DynamicTree.RayCast(from, along, _queryFilter, _rayResultFilter, out proxy, out normal, out distance)
            : _world.DynamicTree.RayCast(from, along, maxDistance, _queryFilter, _rayResultFilter, out proxy, out normal, out distance);
        if (!found || proxy is not IColliderShape shape)
        {
            return false;
        }

        // The direction has unit length, so distance is in world units: from the origin along (0,
        // 0, 5), a hit at distance 3 lies at (0, 0, 3).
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
        // This search knows no maximum distance; the limit is applied to each shape's own hit
        // below.
        _world.DynamicTree.Query(_candidates, from, along);
        var nearest = new Dictionary<Collider, RaycastHit>();
        foreach (var proxy in _candidates)
        {
            if (proxy is not IColliderShape { Collider: var collider } || !Accepts(collider) || proxy is not RigidBodyShape shape)
            {
                continue;
            }

            // A hit with a zero normal has no surface direction to report, so it is dropped along
            // with those beyond the limit.
            if (!shape.RayCast(from, along, out var normal, out var distance) || distance > maxDistance || normal.LengthSquared() == 0f)
            {
                continue;
            }

            // A mesh can be hit through several triangles; with hits at 4 and then 2.5, the one at
            // 2.5 replaces the other.
            if (!nearest.TryGetValue(collider, out var known) || distance < known.Distance)
            {
                nearest[collider] = new RaycastHit(collider, origin + unit * distance, normal.ToNumerics(), distance);
            }
        }

        var hits = nearest.Values.ToArray();
        // The sort is not stable, so hits at equal distances come in no set order.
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
        // A zero, negative or NaN radius finds nothing here, whereas the overlap tests raise small
        // radii to a minimum.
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
        // Negative half extents count by their size, so (-1, 2, 3) is the same box as (1, 2, 3).
        // With a limit of 1 and no list, the search stops at the first overlap.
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
        // A radius of zero or less is raised to 0.0001, which makes the test close to a point
        // test.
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
        // Nearly equal end points give no usable axis, and dividing by their length could yield
        // NaN. The capsule is then almost a sphere, so its rotation hardly matters.
        var rotation = length > 1e-6f ? RotationFromUp(axis / length) : Quaternion.Identity;
        // The capsule takes half the segment's length, without the caps. For (0, 0, 0) to (0, 4,
        // 0) with radius 1 that is 2, centred on (0, 2, 0), with bounds from (-1, -1, -1) to (1,
        // 5, 1).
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
        // The array's length is the limit, so the copy below always fits and an empty array
        // returns 0. When more colliders overlap than fit, those kept depend on the tree's order,
        // not on distance.
        var count = Overlap(sphere, Quaternion.Identity, center, SphereBounds(center, radius), layerMask, triggers, found, results.Length);
        found.CopyTo(0, results, 0, count);
        return count;
    }

    /// <summary>
    /// Shared by the box, sphere and capsule tests. The bounds must enclose the placed support
    /// shape, since anything outside them is never tested. It returns the number of distinct
    /// colliders found, at most limit, and also lists them when found is given.
    /// </summary>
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
                // Marked only after a real overlap: a mesh whose first triangle misses must still
                // have its other triangles tested.
                _seen.Add(collider);
                found?.Add(collider);
                count++;
            }
        }

        return count;
    }

    /// <summary>
    /// Must run before the tree is searched, because Accepts judges colliders by the values stored
    /// here. It throws once the world is disposed.
    /// </summary>
    private void BeginQuery(int layerMask, QueryTriggerInteraction triggers)
    {
        ObjectDisposedException.ThrowIf(_disposed, this);
        _queryMask = layerMask;
        _queryTriggers = triggers;
    }

    /// <summary>
    /// The mask has one bit per layer: 5 (binary 101) takes layers 0 and 2, and -1 takes them all.
    /// Any trigger setting other than Collide leaves triggers out. The enabled state is read at
    /// query time, in addition to Live.
    /// </summary>
    private bool Accepts(Collider collider) =>
        ((_queryMask >> collider.GameObject.Layer) & 1) != 0
        && (_queryTriggers == QueryTriggerInteraction.Collide || !collider.IsTrigger)
        && collider.Live
        && collider.IsActiveAndEnabled;

    /// <summary>
    /// Fails with a zero vector when the length is zero, NaN or infinite, so callers never divide
    /// by such a length.
    /// </summary>
    private static bool TryNormalize(Vector3 direction, out Vector3 unit)
    {
        var length = direction.Length();
        unit = length > 0f && float.IsFinite(length) ? direction / length : Vector3.Zero;
        return length > 0f && float.IsFinite(length);
    }

    private static JBoundingBox BoxBounds(Vector3 center, Vector3 halfExtents, Quaternion rotation)
    {
        var half = Vector3.Abs(halfExtents);
        // Adding the absolute values of the three rotated half axes gives the tightest
        // axis-aligned reach. Half extents (3, 1, 1) turned 90 degrees about Z give (1, 3, 1).
        var reach = Vector3.Abs(Vector3.Transform(new Vector3(half.X, 0f, 0f), rotation))
            + Vector3.Abs(Vector3.Transform(new Vector3(0f, half.Y, 0f), rotation))
            + Vector3.Abs(Vector3.Transform(new Vector3(0f, 0f, half.Z), rotation));
        return new JBoundingBox((center - reach).ToJitter(), (center + reach).ToJitter());
    }

    // The capsule's segment runs along its local Y axis.
    private static Quaternion RotationFromUp(Vector3 direction)
    {
        // Expects a unit direction, so that the dot product is the cosine of the angle from up.
        var dot = Vector3.Dot(Vector3.UnitY, direction);
        // Close to straight up or down the cross product below shrinks towards zero and cannot be
        // normalised reliably, so both cases are answered directly.
        if (dot > 1f - 1e-6f)
        {
            return Quaternion.Identity;
        }

        if (dot < -1f + 1e-6f)
        {
            // A half turn about any axis perpendicular to Y points up to down; X serves.
            return Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI);
        }

        // Turns about the axis perpendicular to both vectors. For direction +X the axis is -Z and
        // the angle 90 degrees, which carries +Y onto +X.
        return Quaternion.Normalize(Quaternion.CreateFromAxisAngle(Vector3.Normalize(Vector3.Cross(Vector3.UnitY, direction)), MathF.Acos(dot)));
    }

    private static JBoundingBox SphereBounds(Vector3 center, float radius)
    {
        // The absolute value keeps the box's minimum below its maximum when the radius is
        // negative.
        var reach = new Vector3(MathF.Abs(radius));
        return new JBoundingBox((center - reach).ToJitter(), (center + reach).ToJitter());
    }

    /// <summary>
    /// The smallest box around both; the trigger search folds it over a collider's shapes to query
    /// the tree once.
    /// </summary>
    private static JBoundingBox Union(JBoundingBox a, JBoundingBox b) =>
        new(JVector.Min(a.Min, b.Min), JVector.Max(a.Max, b.Max));
}
