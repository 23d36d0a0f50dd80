/*
 * Gives shapes a float pixel buffer to paint on and turns it into bytes at the end. Shapes
 * described by a distance call Fill with a coverage function, usually ending in Coverage; text
 * outlines go through FillContours, which adds up spans row by row. Both paths end in Blend, the
 * one place that changes the buffer, so clipping and alpha mixing are settled there. CopyTo comes
 * last and writes the result into an atlas.
 */
using System.Numerics;
using Engine.Core;

namespace Engine.Ui.Atlases;

/// <summary>A sprite being painted: straight-alpha RGBA pixels, top row first, painted over in order.</summary>
public sealed class UiCanvas
{
    /// <summary>
    /// Four floats per pixel, starting fully transparent; staying in floats avoids rounding at each
    /// layer.
    /// </summary>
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
        // Leaving here also keeps outA above 0 for the division below.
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
            // Colours are weighted by alpha, then divided by the new alpha to stay straight.
            // Half-opaque white over half-opaque black gives alpha 0.75 and a grey of 0.5 / 0.75,
            // about 0.67.
            _rgba[i + c] = (src * a + _rgba[i + c] * below * (1 - a)) / outA;
        }

        _rgba[i + 3] = outA;
    }

    /// <summary>Paints every pixel of the bounds with the coverage the function gives for the pixel's centre.</summary>
    public void Fill(float left, float top, float right, float bottom, Func<float, float, float> coverage, Func<float, float, Color> color)
    {
        // The bounds grow by a pixel or more so soft edges are not cut off, and are clipped to the
        // canvas. Extra pixels cost only a coverage call that yields 0.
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

    /// <summary>
    /// Fills closed contours (the nonzero rule, as fonts want) with anti-aliased edges: each pixel row is
    /// sampled on a few lines, and where a span starts or ends inside a pixel the pixel gets its share.
    /// </summary>
    public void FillContours(IReadOnlyList<List<Vector2>> contours, Color color)
    {
        const int samples = 4;
        float top = float.MaxValue, bottom = float.MinValue;
        foreach (var contour in contours)
        {
            foreach (var p in contour)
            {
                top = MathF.Min(top, p.Y);
                bottom = MathF.Max(bottom, p.Y);
            }
        }

        var y0 = Math.Max(0, (int)MathF.Floor(top));
        var y1 = Math.Min(Height - 1, (int)MathF.Ceiling(bottom));
        var row = new float[Width];
        var crossings = new List<(float X, int Winding)>();
        for (var y = y0; y <= y1; y++)
        {
            Array.Clear(row);
            for (var s = 0; s < samples; s++)
            {
                // Sample lines sit at 0.125, 0.375, 0.625 and 0.875 of the row.
                var sy = y + (s + 0.5f) / samples;
                crossings.Clear();
                foreach (var contour in contours)
                {
                    for (var i = 0; i < contour.Count; i++)
                    {
                        var a = contour[i];
                        var b = contour[(i + 1) % contour.Count];
                        // One end is inclusive and the other exclusive, so a vertex shared by two
                        // edges is not counted twice, and horizontal edges never match, which
                        // rules out dividing by zero.
                        if ((a.Y <= sy && b.Y > sy) || (b.Y <= sy && a.Y > sy))
                        {
                            crossings.Add((a.X + (sy - a.Y) * (b.X - a.X) / (b.Y - a.Y), b.Y > a.Y ? 1 : -1));
                        }
                    }
                }

                crossings.Sort((l, r) => l.X.CompareTo(r.X));
                var winding = 0;
                for (var i = 0; i + 1 < crossings.Count; i++)
                {
                    winding += crossings[i].Winding;
                    // A hole wound against its outer contour brings the sum back to 0 and stays
                    // empty.
                    if (winding != 0)
                    {
                        AddSpan(row, crossings[i].X, crossings[i + 1].X, 1f / samples);
                    }
                }
            }

            for (var x = 0; x < Width; x++)
            {
                if (row[x] > 0f)
                {
                    // Blending once per row, after all samples are summed, keeps a translucent
                    // colour from being laid over itself.
                    Blend(x, y, color, Math.Min(row[x], 1f));
                }
            }
        }
    }

    private static void AddSpan(float[] row, float from, float to, float weight)
    {
        from = Math.Clamp(from, 0f, row.Length);
        to = Math.Clamp(to, 0f, row.Length);
        var first = (int)from;
        var last = (int)MathF.Ceiling(to) - 1;
        for (var x = first; x <= last && x < row.Length; x++)
        {
            // For a span from 1.25 to 3.5, pixels 1, 2 and 3 are covered by 0.75, 1 and 0.5.
            var covered = MathF.Min(to, x + 1) - MathF.Max(from, x);
            if (covered > 0f)
            {
                row[x] += covered * weight;
            }
        }
    }

    /// <summary>
    /// Overwrites the target instead of blending. The caller must leave room for the whole canvas
    /// at the given position, as only the colour values are clamped.
    /// </summary>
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
