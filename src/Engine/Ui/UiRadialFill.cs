using System.Numerics;

namespace Engine.Ui;

/// <summary>
/// A rectangle filled round its centre from twelve o'clock: a fan of triangles whose outer edge runs along
/// the rectangle's border, so a ring sprite shows an arc of the share filled.
/// </summary>
internal static class UiRadialFill
{
    // The corners of the rectangle, as turns from twelve o'clock in its own square frame.
    private static readonly float[] Corners = [0.125f, 0.375f, 0.625f, 0.875f];

    public static void Add(List<UiSpriteQuad> quads, TexturedRect piece, float amount, bool anticlockwise)
    {
        if (amount <= 0f)
        {
            return;
        }

        var centre = Point(piece, 0.5f, 0.5f);
        var centreUv = Uv(piece, 0.5f, 0.5f);
        var from = 0f;
        var end = Math.Min(amount, 1f);
        while (from < end)
        {
            var to = end;
            foreach (var corner in Corners)
            {
                if (corner > from && corner < to)
                {
                    to = corner;
                    break;
                }
            }

            var (ax, ay) = OnBorder(from, anticlockwise);
            var (bx, by) = OnBorder(to, anticlockwise);
            quads.Add(UiSpriteQuad.Triangle(centre, Point(piece, ax, ay), Point(piece, bx, by), centreUv, Uv(piece, ax, ay), Uv(piece, bx, by)));
            from = to;
        }
    }

    // Where the ray at the given turn meets the border, as fractions of the rectangle from its lower-left corner.
    private static (float X, float Y) OnBorder(float turns, bool anticlockwise)
    {
        var angle = turns * MathF.Tau;
        var x = MathF.Sin(angle) * (anticlockwise ? -1f : 1f);
        var y = MathF.Cos(angle);
        var reach = MathF.Max(MathF.Abs(x), MathF.Abs(y));
        return ((x / reach + 1f) / 2f, (y / reach + 1f) / 2f);
    }

    private static Vector2 Point(TexturedRect p, float fx, float fy) => new(p.X0 + (p.X1 - p.X0) * fx, p.Y0 + (p.Y1 - p.Y0) * fy);

    private static Vector2 Uv(TexturedRect p, float fx, float fy) => new(p.U0 + (p.U1 - p.U0) * fx, p.V1 + (p.V0 - p.V1) * fy);
}
