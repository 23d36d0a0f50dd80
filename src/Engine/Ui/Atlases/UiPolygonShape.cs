/*
 * Paints a polygon through UiCanvas.Fill, combining an inside test with the distance to the
 * nearest edge into one signed distance.
 */
using System.Numerics;
using Engine.Core;

namespace Engine.Ui.Atlases;

/// <summary>A filled polygon (even-odd rule), for arrows, tags and silhouettes.</summary>
public sealed record UiPolygonShape(IReadOnlyList<Vector2> Points, Color Color) : IUiShape
{
    public void Paint(UiCanvas canvas)
    {
        if (Points.Count < 3)
        {
            return;
        }

        canvas.Fill(Points.Min(p => p.X), Points.Min(p => p.Y), Points.Max(p => p.X), Points.Max(p => p.Y),
            (px, py) =>
            {
                var p = new Vector2(px, py);
                var inside = false;
                var nearest = float.MaxValue;
                // j trails i by one and starts at the last point, so the outline closes itself.
                for (int i = 0, j = Points.Count - 1; i < Points.Count; j = i++)
                {
                    var a = Points[i];
                    var b = Points[j];
                    // Each edge crossed to the right of the pixel flips the result, so an odd
                    // count means inside. Edges with both ends on one side are skipped, horizontal
                    // ones included, which avoids dividing by zero.
                    if ((a.Y > p.Y) != (b.Y > p.Y) && p.X < (b.X - a.X) * (p.Y - a.Y) / (b.Y - a.Y) + a.X)
                    {
                        inside = !inside;
                    }

                    var ab = b - a;
                    var t = ab.LengthSquared() > 0 ? Math.Clamp(Vector2.Dot(p - a, ab) / ab.LengthSquared(), 0f, 1f) : 0f;
                    nearest = Math.Min(nearest, Vector2.Distance(p, a + ab * t));
                }

                return UiCanvas.Coverage(inside ? -nearest : nearest);
            },
            (_, _) => Color);
    }
}
