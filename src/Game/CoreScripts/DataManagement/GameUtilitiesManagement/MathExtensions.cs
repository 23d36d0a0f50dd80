using System.Numerics;

namespace CoreScripts.DataManagement.GameUtilitiesManagement;

public static class MathExtensions
{
    /// <summary>Brings an angle into [−180, 180] by one turn at most: far-out angles are not wrapped further.</summary>
    public static float WrapAngle(float degrees)
    {
        if (degrees < -180f)
        {
            return degrees + 360f;
        }

        return degrees > 180f ? degrees - 360f : degrees;
    }

    public static Vector3 Abs(this Vector3 vector) => Vector3.Abs(vector);

    public static Vector3 Round(this Vector3 vector, int digits)
    {
        var scale = MathF.Pow(10f, digits);
        return new Vector3(
            MathF.Round(vector.X * scale, MidpointRounding.ToEven) / scale,
            MathF.Round(vector.Y * scale, MidpointRounding.ToEven) / scale,
            MathF.Round(vector.Z * scale, MidpointRounding.ToEven) / scale);
    }

    public static Vector3 RoundToInt(this Vector3 vector) => new(
        MathF.Round(vector.X, MidpointRounding.ToEven),
        MathF.Round(vector.Y, MidpointRounding.ToEven),
        MathF.Round(vector.Z, MidpointRounding.ToEven));

    public static float HorizontalSqrLength(this Vector3 vector) => vector.X * vector.X + vector.Z * vector.Z;

    /// <summary>The full extent along <paramref name="axis"/> of a box of full size <paramref name="size"/> with the given axes.</summary>
    public static float ProjectedExtent(Vector3 axis, Vector3 size, Vector3 forward, Vector3 up, Vector3 right) =>
        MathF.Abs(size.X * Vector3.Dot(axis, right))
        + MathF.Abs(size.Y * Vector3.Dot(axis, up))
        + MathF.Abs(size.Z * Vector3.Dot(axis, forward));

    /// <summary>
    /// Whether a rotated box overlaps an axis-aligned one (each given by its centre and full size). Only the six
    /// face axes of the two boxes are tested, no edge cross products: boxes separated only along such an
    /// axis count as overlapping, which is close enough for finding the room volumes an object stands in.
    /// </summary>
    public static bool BoxesOverlap(Vector3 boundsCenter, Vector3 boundsSize, Quaternion rotation, Vector3 center, Vector3 size)
    {
        // Doubled so that full sizes can be compared without halving them.
        var d = 2f * (center - boundsCenter);
        var right = Vector3.Transform(Vector3.UnitX, rotation);
        var up = Vector3.Transform(Vector3.UnitY, rotation);
        var forward = Vector3.Transform(Vector3.UnitZ, rotation);

        if (MathF.Abs(d.X) > ProjectedExtent(Vector3.UnitX, size, forward, up, right) + boundsSize.X
            || MathF.Abs(d.Y) > ProjectedExtent(Vector3.UnitY, size, forward, up, right) + boundsSize.Y
            || MathF.Abs(d.Z) > ProjectedExtent(Vector3.UnitZ, size, forward, up, right) + boundsSize.Z)
        {
            return false;
        }

        var local = Vector3.Transform(d, Quaternion.Inverse(rotation));
        return MathF.Abs(local.X) <= size.X + ProjectedExtent(right, boundsSize, Vector3.UnitZ, Vector3.UnitY, Vector3.UnitX)
            && MathF.Abs(local.Y) <= size.Y + ProjectedExtent(up, boundsSize, Vector3.UnitZ, Vector3.UnitY, Vector3.UnitX)
            && MathF.Abs(local.Z) <= size.Z + ProjectedExtent(forward, boundsSize, Vector3.UnitZ, Vector3.UnitY, Vector3.UnitX);
    }
}
