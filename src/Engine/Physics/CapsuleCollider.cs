/*
 * Turns a radius, a height and an axis into a Jitter capsule, scaled with the object, and the
 * local rotation that lays it along that axis.
 */
using System.Numerics;
using Jitter2.Collision.Shapes;

namespace Engine.Physics;

/// <summary>
/// A capsule around <see cref="PrimitiveCollider.Center"/>: <see cref="Height"/> is its whole length, caps included,
/// along <see cref="Direction"/>; a height below twice the radius makes it a sphere.
/// </summary>
public sealed class CapsuleCollider : PrimitiveCollider
{
    private float _radius = 0.5f;
    private float _height = 2f;
    private CapsuleDirection _direction = CapsuleDirection.Y;

    public float Radius
    {
        get => _radius;
        set => SetShapeValue(ref _radius, value);
    }

    public float Height
    {
        get => _height;
        set => SetShapeValue(ref _height, value);
    }

    public CapsuleDirection Direction
    {
        get => _direction;
        set => SetShapeValue(ref _direction, value);
    }

    internal override (RigidBodyShape Primitive, Quaternion LocalRotation) CreatePrimitive(Vector3 absScale)
    {
        // Jitter's capsule stands along Y, so X and Z need a quarter turn. A capsule stays round,
        // so the larger of the two cross scales sets its radius.
        var (along, across, turn) = _direction switch
        {
            CapsuleDirection.X => (absScale.X, MathF.Max(absScale.Y, absScale.Z), Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -MathF.PI / 2f)),
            CapsuleDirection.Z => (absScale.Z, MathF.Max(absScale.X, absScale.Y), Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2f)),
            _ => (absScale.Y, MathF.Max(absScale.X, absScale.Z), Quaternion.Identity),
        };

        var radius = MathF.Max(MathF.Abs(_radius) * across, MinimumExtent);
        // Jitter's length leaves out the caps: height 2 and radius 0.5 at scale 1 give 1; height
        // 0.8 would give -0.2, held at 0, a sphere.
        var length = MathF.Max(MathF.Abs(_height) * along - 2f * radius, 0f);
        return (new CapsuleShape(radius, length), turn);
    }
}
