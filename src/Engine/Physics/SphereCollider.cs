/*
 * Supplies a Jitter sphere sized from the radius and the scale it is given.
 */
using System.Numerics;
using Jitter2.Collision.Shapes;

namespace Engine.Physics;

/// <summary>A sphere around <see cref="PrimitiveCollider.Center"/>; a non-uniform scale takes its largest axis.</summary>
public sealed class SphereCollider : PrimitiveCollider
{
    private float _radius = 0.5f;

    public float Radius
    {
        get => _radius;
        set => SetShapeValue(ref _radius, value);
    }

    internal override (RigidBodyShape Primitive, Quaternion LocalRotation) CreatePrimitive(Vector3 absScale)
    {
        // The sign of the radius is dropped; 0.5 at scale (1, 3, 2) gives 1.5, before
        // MinimumExtent sets the floor.
        var radius = MathF.Max(MathF.Abs(_radius) * MathF.Max(absScale.X, MathF.Max(absScale.Y, absScale.Z)), MinimumExtent);
        return (new SphereShape(radius), Quaternion.Identity);
    }
}
