using System.Numerics;

namespace Engine.Rendering;

/// <summary>
/// The part of a camera's view that a draw may cover, in clip coordinates from −1 to 1 across; a draw that
/// reaches behind the eye may cover all of it.
/// </summary>
internal readonly record struct ScreenArea(float MinX, float MinY, float MaxX, float MaxY)
{
    public static readonly ScreenArea Whole = new(float.NegativeInfinity, float.NegativeInfinity, float.PositiveInfinity, float.PositiveInfinity);

    public bool Overlaps(in ScreenArea other) => MinX <= other.MaxX && other.MinX <= MaxX && MinY <= other.MaxY && other.MinY <= MaxY;

    /// <summary>Where the corners of <paramref name="bounds"/> fall in the view of <paramref name="viewProjection"/>.</summary>
    public static ScreenArea Of(in Bounds bounds, in Matrix4x4 viewProjection)
    {
        float minX = float.PositiveInfinity, minY = float.PositiveInfinity, maxX = float.NegativeInfinity, maxY = float.NegativeInfinity;
        var min = bounds.Min;
        var max = bounds.Max;
        for (var corner = 0; corner < 8; corner++)
        {
            var point = new Vector3((corner & 1) == 0 ? min.X : max.X, (corner & 2) == 0 ? min.Y : max.Y, (corner & 4) == 0 ? min.Z : max.Z);
            var clip = Vector4.Transform(new Vector4(point, 1), viewProjection);
            float x = clip.X / clip.W, y = clip.Y / clip.W;
            if (clip.W <= 1e-4f || !float.IsFinite(x) || !float.IsFinite(y))
            {
                return Whole;
            }

            minX = MathF.Min(minX, x);
            maxX = MathF.Max(maxX, x);
            minY = MathF.Min(minY, y);
            maxY = MathF.Max(maxY, y);
        }

        return new ScreenArea(minX, minY, maxX, maxY);
    }
}
