/*
 * Holds a rectangle as a corner and a size, and derives its far edges from them on each read;
 * containment and intersection compare those edges, while the corner builders turn loose points
 * back into a corner and a size.
 */
using System.Numerics;

namespace Engine.Ui;

/// <summary>An axis-aligned rectangle from its lower-left corner (UI units, y up) or its top-left one (screen pixels).</summary>
public readonly record struct UiRectangle(float X, float Y, float Width, float Height)
{
    public float XMax => X + Width;

    /// <summary>
    /// The upper edge where y grows up, but the lower one for screen pixels.
    /// </summary>
    public float YMax => Y + Height;

    public Vector2 Center => new(X + Width / 2f, Y + Height / 2f);

    /// <summary>
    /// Edges count as inside, so a point on a border shared by two rectangles is in both.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= X && point.X <= XMax && point.Y >= Y && point.Y <= YMax;

    public UiRectangle Intersect(UiRectangle other)
    {
        var x = Math.Max(X, other.X);
        var y = Math.Max(Y, other.Y);
        var xMax = Math.Min(XMax, other.XMax);
        var yMax = Math.Min(YMax, other.YMax);
        // Without overlap the size stops at zero: spans 0 to 10 and 20 to 30 give start 20 and
        // width 0, not -10.
        return new UiRectangle(x, y, Math.Max(0, xMax - x), Math.Max(0, yMax - y));
    }

    /// <summary>The bounds of four corners, without gathering them into a collection.</summary>
    public static UiRectangle FromCorners(Vector2 a, Vector2 b, Vector2 c, Vector2 d)
    {
        var minX = MathF.Min(MathF.Min(a.X, b.X), MathF.Min(c.X, d.X));
        var minY = MathF.Min(MathF.Min(a.Y, b.Y), MathF.Min(c.Y, d.Y));
        var maxX = MathF.Max(MathF.Max(a.X, b.X), MathF.Max(c.X, d.X));
        var maxY = MathF.Max(MathF.Max(a.Y, b.Y), MathF.Max(c.Y, d.Y));
        return new UiRectangle(minX, minY, maxX - minX, maxY - minY);
    }

    public static UiRectangle FromCorners(IEnumerable<Vector2> corners)
    {
        // Inverted extremes let the first corner replace all four; with no corners the size comes
        // out negative infinity, so callers check for that first.
        float minX = float.MaxValue, minY = float.MaxValue, maxX = float.MinValue, maxY = float.MinValue;
        foreach (var c in corners)
        {
            minX = Math.Min(minX, c.X);
            minY = Math.Min(minY, c.Y);
            maxX = Math.Max(maxX, c.X);
            maxY = Math.Max(maxY, c.Y);
        }

        return new UiRectangle(minX, minY, maxX - minX, maxY - minY);
    }

    public override string ToString() => $"({X:0.##}, {Y:0.##}, {Width:0.##} x {Height:0.##})";
}
