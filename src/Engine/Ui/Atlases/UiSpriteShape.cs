using Engine.Core;

namespace Engine.Ui.Atlases;

/// <summary>
/// A sprite of a built atlas painted into a box, tinted by the colour as the UI tints it; a sprite with
/// borders is sliced, its corners kept unscaled, as the UI draws sliced sprites. An atlas or sprite that
/// is not there paints nothing (the content check names it).
/// </summary>
public sealed record UiSpriteShape(string AtlasName, string SpriteName, float X, float Y, float Width, float Height, Color Color) : IUiShape
{
    public void Paint(UiCanvas canvas)
    {
        var atlas = UiAtlases.Get(AtlasName);
        if (atlas?.GetSprite(SpriteName) is not { } sprite || Width <= 0f || Height <= 0f)
        {
            return;
        }

        var left = Math.Max(0, (int)MathF.Floor(X));
        var top = Math.Max(0, (int)MathF.Floor(Y));
        var right = Math.Min(canvas.Width - 1, (int)MathF.Ceiling(X + Width) - 1);
        var bottom = Math.Min(canvas.Height - 1, (int)MathF.Ceiling(Y + Height) - 1);
        for (var y = top; y <= bottom; y++)
        {
            var sy = Slice(y + 0.5f - Y, Height, sprite.Height, sprite.BorderTop, sprite.BorderBottom);
            for (var x = left; x <= right; x++)
            {
                var sx = Slice(x + 0.5f - X, Width, sprite.Width, sprite.BorderLeft, sprite.BorderRight);
                var (r, g, b, a) = Sample(atlas, sprite, sx, sy);
                if (a > 0f)
                {
                    canvas.Blend(x, y, new Color(r * Color.R, g * Color.G, b * Color.B), a * Color.A);
                }
            }
        }
    }

    // Where a point of the box falls in the sprite: the borders map one to one (shrunk together when the
    // box is smaller than both), the middle stretches.
    private static float Slice(float at, float box, int size, int near, int far)
    {
        if (near + far == 0)
        {
            return at * size / box;
        }

        var shrink = Math.Min(1f, box / (near + far));
        float boxNear = near * shrink, boxFar = far * shrink;
        if (at < boxNear)
        {
            return at / shrink;
        }

        if (at > box - boxFar)
        {
            return size - (box - at) / shrink;
        }

        var middle = box - boxNear - boxFar;
        return middle <= 0f ? near : near + (at - boxNear) * (size - near - far) / middle;
    }

    // Bilinear between the sprite's own pixels, weighted by alpha so that clear pixels lend no colour.
    private static (float R, float G, float B, float A) Sample(UiAtlas atlas, UiAtlasSprite sprite, float sx, float sy)
    {
        var fx = Math.Clamp(sx - 0.5f, 0f, sprite.Width - 1);
        var fy = Math.Clamp(sy - 0.5f, 0f, sprite.Height - 1);
        int x0 = (int)fx, y0 = (int)fy;
        int x1 = Math.Min(x0 + 1, sprite.Width - 1), y1 = Math.Min(y0 + 1, sprite.Height - 1);
        float tx = fx - x0, ty = fy - y0;
        float r = 0, g = 0, b = 0, a = 0;
        void Add(int px, int py, float weight)
        {
            var (pr, pg, pb, pa) = atlas.PixelAt(sprite.X + px, sprite.Y + py);
            var w = weight * pa / 255f;
            r += pr / 255f * w;
            g += pg / 255f * w;
            b += pb / 255f * w;
            a += w;
        }

        Add(x0, y0, (1 - tx) * (1 - ty));
        Add(x1, y0, tx * (1 - ty));
        Add(x0, y1, (1 - tx) * ty);
        Add(x1, y1, tx * ty);
        return a <= 0f ? (0, 0, 0, 0) : (r / a, g / a, b / a, a);
    }
}
