using System.Numerics;

namespace Engine.Physics;

/// <summary>Where a collider's own frame sits inside the frame of the body that carries it.</summary>
/// <param name="Offset">The collider object's origin in the body's frame.</param>
/// <param name="Rotation">The collider object's rotation in the body's frame.</param>
/// <param name="Scale">The collider object's world scale, applied to the collider's dimensions.</param>
internal readonly record struct ShapePlacement(Vector3 Offset, Quaternion Rotation, Vector3 Scale)
{
    // A tenth of a millimetre, and about a tenth of a degree.
    private const float NoiseDistance = 1e-4f;
    private const float NoiseRotation = 3e-7f;

    public Vector3 AbsScale => Vector3.Abs(Scale);

    /// <summary>
    /// The same placement but for float noise: a carried collider's placement is worked out from world poses,
    /// and the body's pose written back every step moves it in the last bits. Rebuilding the shapes for that
    /// would wake the body and drop its contacts every step, so it could never come to rest.
    /// </summary>
    public bool Matches(in ShapePlacement other) =>
        Scale == other.Scale
        && Vector3.DistanceSquared(Offset, other.Offset) <= NoiseDistance * NoiseDistance
        && MathF.Abs(Quaternion.Dot(Rotation, other.Rotation)) >= 1f - NoiseRotation;

    /// <summary>A point of the collider's local space in the body's frame.</summary>
    public Vector3 Place(Vector3 local) => Offset + Vector3.Transform(local * Scale, Rotation);
}
