using System.Numerics;
using Jitter2.Collision.Shapes;

namespace Engine.Physics;

/// <summary>A box of <see cref="Size"/> (full extents) around <see cref="PrimitiveCollider.Center"/>, in the object's local space.</summary>
public sealed class BoxCollider : PrimitiveCollider
{
    private Vector3 _size = Vector3.One;

    public Vector3 Size
    {
        get => _size;
        set => SetShapeValue(ref _size, value);
    }

    internal override (RigidBodyShape Primitive, Quaternion LocalRotation) CreatePrimitive(Vector3 absScale)
    {
        var size = Vector3.Max(Vector3.Abs(_size) * absScale, new Vector3(MinimumExtent));
        return (new BoxShape(size.ToJitter()), Quaternion.Identity);
    }
}
