/*
 * Paints a polyline in a single UiCanvas.Fill pass, using each pixel's distance to the nearest
 * segment. Joints of a translucent line therefore do not darken where segments meet.
 */
using System.Numerics;
using Engine.Core;

namespace Engine.Ui.Atlases;

/// <summary>A polyline of the given width with round ends, the stroke of line icons.</summary>
public sealed record UiLineShape(IReadOnlyList<Vector2> Points, float Width, Color Color) : IUiShape
{
    public void Paint(UiCanvas canvas)
    {
        // Min and Max below throw on an empty list.
        if (Points.Count == 0)
        {
            return;
        }

        var half = Width / 2f;
        var minX = Points.Min(p => p.X) - half;
        var minY = Points.Min(p => p.Y) - half;
        var maxX = Points.Max(p => p.X) + half;
        var maxY = Points.Max(p => p.Y) + half;
        canvas.Fill(minX, minY, maxX, maxY,
            (px, py) =>
            {
                var p = new Vector2(px, py);
                var best = float.MaxValue;
                // A single point still gets one pass, with both ends equal, and becomes a dot.
                for (var i = 0; i < Math.Max(1, Points.Count - 1); i++)
                {
                    var a = Points[i];
                    var b = Points[Math.Min(i + 1, Points.Count - 1)];
                    var ab = b - a;
                    // Clamping t to the segment's ends is what rounds the caps.
                    var t = ab.LengthSquared() > 0 ? Math.Clamp(Vector2.Dot(p - a, ab) / ab.LengthSquared(), 0f, 1f) : 0f;
                    best = Math.Min(best, Vector2.Distance(p, a + ab * t));
                }

                return UiCanvas.Coverage(best - half);
            },
            (_, _) => Color);
    }
}
