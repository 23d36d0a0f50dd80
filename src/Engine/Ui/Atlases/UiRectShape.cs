/*
 * Paints a rectangle through UiCanvas.Fill from one signed distance, which serves rounded corners,
 * filled shapes and inward strokes alike.
 */
using System.Numerics;
using Engine.Core;

namespace Engine.Ui.Atlases;

/// <summary>A rectangle, optionally rounded, filled flat or with a gradient, or only outlined with a stroke.</summary>
public sealed record UiRectShape(float X, float Y, float Width, float Height, Color Color, float Radius = 0f, Color? GradientTo = null, bool Horizontal = false, float Stroke = 0f) : IUiShape
{
    public void Paint(UiCanvas canvas)
    {
        var centre = new Vector2(X + Width / 2f, Y + Height / 2f);
        var half = new Vector2(Width / 2f, Height / 2f);
        // Capped at half the shorter side: a 20 x 10 box with radius 8 uses 5.
        var radius = Math.Min(Radius, Math.Min(half.X, half.Y));
        canvas.Fill(X, Y, X + Width, Y + Height,
            (px, py) =>
            {
                var q = Vector2.Abs(new Vector2(px, py) - centre) - half + new Vector2(radius);
                // Beyond a corner's centre the first term measures the round corner; elsewhere
                // inside, the second gives the negative distance to the nearest side.
                var d = Vector2.Max(q, Vector2.Zero).Length() + Math.Min(Math.Max(q.X, q.Y), 0f) - radius;
                return UiCanvas.Coverage(Stroke > 0 ? MathF.Abs(d + Stroke / 2f) - Stroke / 2f : d);
            },
            (px, py) => GradientTo is { } to
                ? Color.Lerp(Color, to, Horizontal ? (px - X) / Math.Max(Width, 1f) : (py - Y) / Math.Max(Height, 1f))
                : Color);
    }
}
