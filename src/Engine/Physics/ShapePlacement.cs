using System.Numerics;

namespace Engine.Physics;

/// <summary>Where a collider's own frame sits inside the frame of the body that carries it.</summary>
/// <param name="Offset">The collider object's origin in the body's frame.</param>
/// <param name="Rotation">The collider object's rotation in the body's frame.</param>
/// <param name="Scale">The collider object's world scale, applied to the collider's dimensions.</param>
internal readonly record struct ShapePlacement(Vector3 Offset, Quaternion Rotation, Vector3 Scale)
{
    public Vector3 AbsScale => Vector3.Abs(Scale);

    /// <summary>A point of the collider's local space in the body's frame.</summary>
    public Vector3 Place(Vector3 local) => Offset + Vector3.Transform(local * Scale, Rotation);
}
