using System.Numerics;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Engine.Physics;

/// <summary>A collider of one convex primitive, centred at <see cref="Center"/> of the object's local space.</summary>
public abstract class PrimitiveCollider : Collider
{
    private Vector3 _center;

    public Vector3 Center
    {
        get => _center;
        set => SetShapeValue(ref _center, value);
    }

    /// <summary>The primitive at the object's absolute scale, and how it turns within the collider's local space.</summary>
    internal abstract (RigidBodyShape Primitive, Quaternion LocalRotation) CreatePrimitive(Vector3 absScale);

    internal sealed override void CreateShapes(ShapePlacement placement, bool onRigidbody, List<RigidBodyShape> shapes)
    {
        var (primitive, localRotation) = CreatePrimitive(placement.AbsScale);
        var rotation = Quaternion.Normalize(placement.Rotation * localRotation);
        shapes.Add(new ColliderShape(this, primitive, placement.Place(_center).ToJitter(), JMatrix.CreateFromQuaternion(rotation.ToJitter())));
    }
}
