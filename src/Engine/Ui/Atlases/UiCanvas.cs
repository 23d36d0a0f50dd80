using Engine.Core;

namespace Engine.Ui.Atlases;

/// <summary>A sprite being painted: straight-alpha RGBA pixels, top row first, painted over in order.</summary>
public sealed class UiCanvas
{
    private readonly float[] _rgba;

    public UiCanvas(int width, int height)
    {
        Width = width;
        Height = height;
        _rgba = new float[width * height * 4];
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Lays the colour over one pixel with the given coverage (0 to 1).</summary>
    public void Blend(int x, int y, Color color, float coverage)
    {
        if (x < 0 || y < 0 || x >= Width || y >= Height)
        {
            return;
        }

        var a = Math.Clamp(color.A * coverage, 0f, 1f);
        if (a <= 0f)
        {
            return;
        }

        var i = (y * Width + x) * 4;
        var below = _rgba[i + 3];
        var outA = a + below * (1 - a);
        for (var c = 0; c < 3; c++)
        {
            var src = c == 0 ? color.R : c == 1 ? color.G : color.B;
            _rgba[i + c] = (src * a + _rgba[i + c] * below * (1 - a)) / outA;
        }

        _rgba[i + 3] = outA;
    }

    /// <summary>Paints every pixel of the bounds with the coverage the function gives for the pixel's centre.</summary>
    public void Fill(float left, float top, float right, float bottom, Func<float, float, float> coverage, Func<float, float, Color> color)
    {
        var x0 = Math.Max(0, (int)MathF.Floor(left) - 1);
        var y0 = Math.Max(0, (int)MathF.Floor(top) - 1);
        var x1 = Math.Min(Width - 1, (int)MathF.Ceiling(right) + 1);
        var y1 = Math.Min(Height - 1, (int)MathF.Ceiling(bottom) + 1);
        for (var y = y0; y <= y1; y++)
        {
            for (var x = x0; x <= x1; x++)
            {
                var px = x + 0.5f;
                var py = y + 0.5f;
                var c = coverage(px, py);
                if (c > 0f)
                {
                    Blend(x, y, color(px, py), c);
                }
            }
        }
    }

    public void CopyTo(byte[] target, int targetWidth, int atX, int atY)
    {
        for (var y = 0; y < Height; y++)
        {
            for (var x = 0; x < Width; x++)
            {
                var from = (y * Width + x) * 4;
                var to = ((atY + y) * targetWidth + atX + x) * 4;
                for (var c = 0; c < 4; c++)
                {
                    target[to + c] = (byte)MathF.Round(Math.Clamp(_rgba[from + c], 0f, 1f) * 255f);
                }
            }
        }
    }

    /// <summary>Anti-aliased coverage of a pixel from its signed distance to a shape's edge (negative inside).</summary>
    public static float Coverage(float distance) => Math.Clamp(0.5f - distance, 0f, 1f);
}
