/*
 * Builds a picture as RGBA bytes, one pixel at a time, keeping no state between calls. Generate
 * picks each pixel's colour from the recipe's pattern, lets PaintShapes draw any shapes over the
 * result, then wraps the bytes in a Texture. Tile and Plank leave joints as wide as GroutHalf says
 * and vary brightness through Hash. Fractal sums layers of ValueNoise, which also rests on Hash,
 * so the variation follows only from cell numbers and the seed.
 */
using Engine.Core;
using Engine.Ui.Atlases;

namespace Engine.Rendering;

/// <summary>Makes textures from recipes. The same recipe always gives the same pixels, on every machine.</summary>
public static class TextureGenerator
{
    public static Texture Generate(string name, TextureRecipe recipe)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(recipe.Width, 1);
        ArgumentOutOfRangeException.ThrowIfLessThan(recipe.Height, 1);
        // With both sides at most 4096 the buffer needs at most 67,108,864 bytes, so the int index
        // arithmetic below cannot overflow.
        ArgumentOutOfRangeException.ThrowIfGreaterThan(recipe.Width, 4096);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(recipe.Height, 4096);
        // A count of zero or less becomes 1, because the cell size below is divided by it.
        var count = Math.Max(1, recipe.Count);
        int w = recipe.Width, h = recipe.Height;
        var pixels = new byte[w * h * 4];
        for (var y = 0; y < h; y++)
        {
            for (var x = 0; x < w; x++)
            {
                // Sampled at the pixel's centre, so u and v stay strictly between 0 and 1: a width
                // of 4 gives 0.125, 0.375, 0.625 and 0.875.
                float u = (x + 0.5f) / w, v = (y + 0.5f) / h;
                // Tiles measure their joint on the shorter side, as one half-width serves both
                // axes. At 128 pixels, 8 cells and a Line of 0.06, a cell has 16 pixels and the
                // half is max(0.03, 0.03125), a joint one pixel wide.
                var color = recipe.Pattern switch
                {
                    TexturePattern.Checker => ((int)(u * count) + (int)(v * count)) % 2 == 0 ? recipe.ColorA : recipe.ColorB,
                    TexturePattern.Stripes => Frac((recipe.Vertical ? u : v) * count) < 0.5f ? recipe.ColorA : recipe.ColorB,
                    TexturePattern.Tiles => Tile(recipe, u, v, count, GroutHalf(recipe, Math.Min(w, h) / (float)count)),
                    TexturePattern.Planks => Plank(recipe, u, v, count, GroutHalf(recipe, h / (float)count)),
                    TexturePattern.Noise => Color.Lerp(recipe.ColorA, recipe.ColorB, Fractal(u, v, recipe.Scale, recipe.Seed)),
                    TexturePattern.Gradient => Color.Lerp(recipe.ColorA, recipe.ColorB, recipe.Vertical ? u : v),
                    _ => recipe.ColorA,
                };
                var i = (y * w + x) * 4;
                pixels[i] = color.RByte;
                pixels[i + 1] = color.GByte;
                pixels[i + 2] = color.BByte;
                pixels[i + 3] = color.AByte;
            }
        }

        if (recipe.Shapes.Count > 0)
        {
            PaintShapes(recipe.Shapes, w, h, pixels);
        }

        // The texture keeps this very array, so the shapes must be painted before this point.
        var texture = Texture.FromPixels(name, w, h, pixels);
        texture.FilterMode = recipe.Filter;
        return texture;
    }

    private static void PaintShapes(IReadOnlyList<IUiShape> shapes, int width, int height, byte[] pixels)
    {
        var canvas = new UiCanvas(width, height);
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var i = (y * width + x) * 4;
                // The pattern goes onto the canvas first, so that translucent shapes blend with
                // it.
                canvas.Blend(x, y, new Color(pixels[i] / 255f, pixels[i + 1] / 255f, pixels[i + 2] / 255f, pixels[i + 3] / 255f), 1f);
            }
        }

        foreach (var shape in shapes)
        {
            shape.Paint(canvas);
        }

        canvas.CopyTo(pixels, width, 0, 0);
    }

    // Half the joint width as a fraction of a cell, never thinner than a pixel so that joints cannot vanish.
    private static float GroutHalf(TextureRecipe recipe, float cellPixels) =>
        recipe.Line <= 0 ? 0 : MathF.Max(recipe.Line * 0.5f, 0.5f / MathF.Max(cellPixels, 1));

    private static Color Tile(TextureRecipe recipe, float u, float v, int count, float half)
    {
        float cu = u * count, cv = v * count;
        float fu = Frac(cu), fv = Frac(cv);
        // Each cell gives up half a joint on every side, and neighbours make up the whole. A half
        // of 0 matches nothing, so there are no joints.
        if (fu < half || fu > 1 - half || fv < half || fv > 1 - half)
        {
            return recipe.ColorB;
        }

        // The hash is stretched to -1..1, so a Variation of 0.08 scales brightness by 0.92 to
        // 1.08.
        return Shade(recipe.ColorA, (Hash((int)cu, (int)cv, recipe.Seed) - 0.5f) * 2 * recipe.Variation);
    }

    // Rows of boards with joints staggered from row to row, a brightness per board and a faint grain.
    private static Color Plank(TextureRecipe recipe, float u, float v, int rows, float half)
    {
        var row = (int)(v * rows);
        var fv = Frac(v * rows);
        var stagger = Hash(row, 7, recipe.Seed);
        // Boards are half the texture long. With a stagger of 0.3, board 0 ends at u = 0.35, board
        // 1 at 0.85, and board 2 fills the rest.
        var along = u * 2 + stagger;
        var board = (int)MathF.Floor(along);
        var fu = Frac(along);
        if (fv < half || fv > 1 - half || fu < half * 0.5f)
        {
            return recipe.ColorB;
        }

        // The noise bends the sine's bands, and adding the row to the seed gives each row its own
        // grain.
        var grain = MathF.Sin((fv * 9f + Fractal(u * 0.5f, v, 6f, recipe.Seed + row) * 3f) * MathF.PI) * 0.5f + 0.5f;
        var tint = Shade(recipe.ColorA, (Hash(board, row, recipe.Seed) - 0.5f) * 2 * recipe.Variation);
        return Color.Lerp(tint, recipe.ColorB, grain * 0.18f);
    }

    private static Color Shade(Color color, float amount) =>
        new(Math.Clamp(color.R * (1 + amount), 0, 1), Math.Clamp(color.G * (1 + amount), 0, 1), Math.Clamp(color.B * (1 + amount), 0, 1), color.A);

    private static float Frac(float value) => value - MathF.Floor(value);

    // Four octaves of value noise that tiles across the texture's edges.
    private static float Fractal(float u, float v, float scale, int seed)
    {
        float sum = 0, weight = 0, amplitude = 1;
        // The cell count must be whole, or the noise would not meet itself at the edges.
        var cells = Math.Max(1, (int)MathF.Round(scale));
        for (var octave = 0; octave < 4; octave++)
        {
            sum += ValueNoise(u * cells, v * cells, cells, seed + octave * 101) * amplitude;
            weight += amplitude;
            amplitude *= 0.5f;
            cells *= 2;
        }

        // The weights 1, 0.5, 0.25 and 0.125 add up to 1.875; dividing by them brings the sum back
        // to 0..1.
        return sum / weight;
    }

    private static float ValueNoise(float x, float y, int period, int seed)
    {
        int x0 = (int)MathF.Floor(x), y0 = (int)MathF.Floor(y);
        float fx = Smooth(x - x0), fy = Smooth(y - y0);
        // Corners wrap at the period, so with 8 cells corner 8 takes corner 0's value; the second
        // remainder keeps negative corners in range.
        float Corner(int cx, int cy) => Hash(((cx % period) + period) % period, ((cy % period) + period) % period, seed);
        var top = Corner(x0, y0) + (Corner(x0 + 1, y0) - Corner(x0, y0)) * fx;
        var bottom = Corner(x0, y0 + 1) + (Corner(x0 + 1, y0 + 1) - Corner(x0, y0 + 1)) * fx;
        return top + (bottom - top) * fy;
    }

    /// <summary>
    /// The slope is zero at 0 and 1, which hides creases between cells.
    /// </summary>
    private static float Smooth(float t) => t * t * (3 - 2 * t);

    /// <summary>A well-mixed integer hash in 0..1, the same on every machine.</summary>
    private static float Hash(int x, int y, int seed)
    {
        // The products are meant to wrap around, even in a build that checks overflow.
        unchecked
        {
            var h = (uint)x * 0x8DA6B343u ^ (uint)y * 0xD8163841u ^ (uint)seed * 0xCB1AB31Fu;
            h ^= h >> 16;
            h *= 0x7FEB352Du;
            h ^= h >> 15;
            h *= 0x846CA68Bu;
            h ^= h >> 16;
            // A float holds 24 bits exactly, so the result stays below 1.
            return (h & 0xFFFFFF) / (float)0x1000000;
        }
    }
}
