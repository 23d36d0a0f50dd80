using System.Numerics;
using Engine.Core;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;
using JRigidBody = Jitter2.Dynamics.RigidBody;

namespace Engine.Physics;

/// <summary>
/// A solid or trigger volume on an object. It follows its object's transform and layer; it moves with
/// the <see cref="Rigidbody"/> on its object or a parent, and is static when there is none. Queries
/// and the simulation see transform changes from the next physics step on (or after
/// <see cref="Physics.SyncTransforms"/>); changes to the collider itself apply at once.
/// </summary>
public abstract class Collider : Component
{
    /// <summary>Sizes below this would make the physics library refuse the shape.</summary>
    internal const float MinimumExtent = 1e-4f;

    /// <summary>Passes other colliders through and reports overlaps instead of touching them.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>The body that carries this collider; null while it is static.</summary>
    public Rigidbody? AttachedRigidbody => Owner;

    internal PhysicsWorld? World { get; set; }

    internal int Id { get; set; }

    /// <summary>Its shapes are in the world and take part in queries and the simulation.</summary>
    internal bool Live { get; set; }

    internal List<RigidBodyShape> Shapes { get; } = [];

    /// <summary>The physics body the shapes hang on: the owner's, or a static one of the collider's own.</summary>
    internal JRigidBody? Body { get; set; }

    internal bool OwnsBody { get; set; }

    internal Rigidbody? Owner { get; set; }

    internal ShapePlacement SyncedPlacement { get; set; }

    internal Vector3 SyncedPosition { get; set; }

    internal Quaternion SyncedRotation { get; set; }

    internal int SyncedLayer { get; set; }

    internal bool SyncedTrigger { get; set; }

    /// <summary>
    /// The point of this collider nearest to <paramref name="point"/>; the point itself when it lies
    /// inside, or when the collider is not in the world (disabled or inactive).
    /// </summary>
    public Vector3 ClosestPoint(Vector3 point)
    {
        if (!Live || Body is null || Shapes.Count == 0)
        {
            return point;
        }

        var probe = SupportPrimitives.CreatePoint();
        var position = point.ToJitter();
        var bodyOrientation = Body.Orientation;
        var bodyPosition = Body.Position;
        var best = point;
        var bestDistance = float.PositiveInfinity;
        foreach (var shape in Shapes)
        {
            if (!NarrowPhase.Distance(probe, shape, JQuaternion.Identity, bodyOrientation, position, bodyPosition,
                    out _, out var onShape, out _, out var distance))
            {
                return point;
            }

            if (distance < bestDistance)
            {
                bestDistance = distance;
                best = onShape.ToNumerics();
            }
        }

        return best;
    }

    /// <summary>Builds the collider's shapes in the frame of the body that will carry them.</summary>
    internal abstract void CreateShapes(ShapePlacement placement, bool onRigidbody, List<RigidBodyShape> shapes);

    /// <summary>Rebuilds the shapes after one of the collider's own settings changed.</summary>
    protected void ShapeChanged() => World?.Refresh(this);

    /// <summary>Stores a setting the shapes are built from, and rebuilds them.</summary>
    protected void SetShapeValue<T>(ref T field, T value)
    {
        field = value;
        ShapeChanged();
    }

    protected override void OnAdded() => Physics.World.Register(this);

    protected override void OnEnabled() => World?.Refresh(this);

    protected override void OnDisabled() => World?.Refresh(this);

    protected override void OnDestroyed() => World?.Unregister(this);
}
