/*
 * Paints a disc or ring through UiCanvas.Fill, turning each pixel centre's distance from the
 * circle's edge into coverage.
 */
using System.Numerics;
using Engine.Core;

namespace Engine.Ui.Atlases;

/// <summary>A disc, or a ring when it has a stroke width.</summary>
public sealed record UiCircleShape(float CenterX, float CenterY, float Radius, Color Color, float Stroke = 0f) : IUiShape
{
    public void Paint(UiCanvas canvas)
    {
        var centre = new Vector2(CenterX, CenterY);
        canvas.Fill(CenterX - Radius, CenterY - Radius, CenterX + Radius, CenterY + Radius,
            (px, py) =>
            {
                var d = Vector2.Distance(new Vector2(px, py), centre) - Radius;
                // The stroke lies inside the radius: radius 10 with stroke 2 paints distances 8 to
                // 10.
                return UiCanvas.Coverage(Stroke > 0 ? MathF.Abs(d + Stroke / 2f) - Stroke / 2f : d);
            },
            (_, _) => Color);
    }
}
