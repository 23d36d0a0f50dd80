using System.Numerics;

namespace Engine.Ui;

/// <summary>
/// One four-cornered piece of a sprite or picture: its corners in the widget's local units (y up) and the
/// texture point each shows, in atlas pixels from the top-left for a sprite, in fractions of the picture
/// from its top-left for a texture. Corners run bottom-left, top-left, top-right, bottom-right; a
/// triangle repeats its last corner.
/// </summary>
public readonly record struct UiSpriteQuad(Vector2 P0, Vector2 P1, Vector2 P2, Vector2 P3, Vector2 T0, Vector2 T1, Vector2 T2, Vector2 T3)
{
    /// <summary>An upright rectangle from its lower-left and upper-right corners and the texture rectangle it shows (top-left to bottom-right).</summary>
    public static UiSpriteQuad Rect(float x0, float y0, float x1, float y1, float u0, float v0, float u1, float v1) =>
        new(new(x0, y0), new(x0, y1), new(x1, y1), new(x1, y0), new(u0, v1), new(u0, v0), new(u1, v0), new(u1, v1));

    public static UiSpriteQuad Triangle(Vector2 a, Vector2 b, Vector2 c, Vector2 ta, Vector2 tb, Vector2 tc) => new(a, b, c, c, ta, tb, tc, tc);

    public float MinX => MathF.Min(MathF.Min(P0.X, P1.X), MathF.Min(P2.X, P3.X));

    public float MaxX => MathF.Max(MathF.Max(P0.X, P1.X), MathF.Max(P2.X, P3.X));

    public float MinY => MathF.Min(MathF.Min(P0.Y, P1.Y), MathF.Min(P2.Y, P3.Y));

    public float MaxY => MathF.Max(MathF.Max(P0.Y, P1.Y), MathF.Max(P2.Y, P3.Y));
}
