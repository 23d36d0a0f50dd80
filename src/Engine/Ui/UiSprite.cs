using System.Numerics;
using Engine.Ui.Atlases;

namespace Engine.Ui;

/// <summary>
/// A widget that draws one sprite of an atlas, tinted by its colour: stretched, sliced or filled, and
/// limited to its draw region (fractions left, bottom, right, top of the widget).
/// </summary>
public sealed class UiSprite : UiWidget
{
    private float _fillAmount = 1f;

    public UiAtlas? Atlas { get; set; }

    /// <summary>The atlas by the name it was built under, so templates can name it; an unknown name leaves no atlas.</summary>
    public string? AtlasName
    {
        get => Atlas?.Name;
        set => Atlas = UiAtlases.Get(value);
    }

    public string? SpriteName { get; set; }

    public UiSpriteType Type { get; set; }

    public UiFillDirection FillDirection { get; set; }

    public bool InvertFill { get; set; }

    public float FillAmount
    {
        get => _fillAmount;
        set => _fillAmount = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Left, bottom, right, top of the drawn part as fractions of the widget; (0, 0, 1, 1) draws it all.</summary>
    public Vector4 DrawRegion { get; set; } = new(0, 0, 1, 1);

    public UiAtlasSprite? AtlasSprite => Atlas?.GetSprite(SpriteName);

    /// <summary>Sizes the widget to the sprite's pixels (with paddings) times the atlas's pixel size.</summary>
    public void MakePixelPerfect()
    {
        if (AtlasSprite is not { } s || Atlas is null)
        {
            return;
        }

        SetSize(
            (int)MathF.Round((s.Width + s.PaddingLeft + s.PaddingRight) * Atlas.PixelSize),
            (int)MathF.Round((s.Height + s.PaddingTop + s.PaddingBottom) * Atlas.PixelSize));
    }

    /// <summary>The rectangles to draw, in local units; none without a sprite or with nothing to fill.</summary>
    public List<UiSpriteQuad> BuildQuads()
    {
        var quads = new List<UiSpriteQuad>();
        if (AtlasSprite is not { } s || Atlas is null || Width <= 0 || Height <= 0)
        {
            return quads;
        }

        // Paddings are empty pixels around the drawn ones: they take their share of the widget undrawn.
        var fullWidth = s.Width + s.PaddingLeft + s.PaddingRight;
        var fullHeight = s.Height + s.PaddingTop + s.PaddingBottom;
        var r = LocalRect;
        var x0 = r.X + r.Width * s.PaddingLeft / fullWidth;
        var x1 = r.XMax - r.Width * s.PaddingRight / fullWidth;
        var y0 = r.Y + r.Height * s.PaddingBottom / fullHeight;
        var y1 = r.YMax - r.Height * s.PaddingTop / fullHeight;
        float u0 = s.X, v0 = s.Y, u1 = s.X + s.Width, v1 = s.Y + s.Height;

        if (Type == UiSpriteType.Sliced && s.HasBorder)
        {
            AddSliced(quads, s, x0, y0, x1, y1);
            return quads;
        }

        var quad = new UiSpriteQuad(x0, y0, x1, y1, u0, v0, u1, v1);
        if (Type == UiSpriteType.Filled)
        {
            if (_fillAmount <= 0f)
            {
                return quads;
            }

            quad = FillDirection == UiFillDirection.Horizontal
                ? Trim(quad, InvertFill ? 1 - _fillAmount : 0, 0, InvertFill ? 1 : _fillAmount, 1)
                : Trim(quad, 0, InvertFill ? 1 - _fillAmount : 0, 1, InvertFill ? 1 : _fillAmount);
        }

        var region = DrawRegion;
        if (region != new Vector4(0, 0, 1, 1))
        {
            if (region.Z <= region.X || region.W <= region.Y)
            {
                return quads;
            }

            quad = Trim(quad, region.X, region.Y, region.Z, region.W);
        }

        quads.Add(quad);
        return quads;
    }

    // Keeps the part from the fractions left to right and bottom to top, texture and all (texture v grows downwards).
    private static UiSpriteQuad Trim(UiSpriteQuad q, float left, float bottom, float right, float top)
    {
        float Lerp(float a, float b, float t) => a + (b - a) * t;
        return new UiSpriteQuad(
            Lerp(q.X0, q.X1, left), Lerp(q.Y0, q.Y1, bottom), Lerp(q.X0, q.X1, right), Lerp(q.Y0, q.Y1, top),
            Lerp(q.U0, q.U1, left), Lerp(q.V1, q.V0, top), Lerp(q.U0, q.U1, right), Lerp(q.V1, q.V0, bottom));
    }

    private void AddSliced(List<UiSpriteQuad> quads, UiAtlasSprite s, float x0, float y0, float x1, float y1)
    {
        var pixel = Atlas!.PixelSize;
        float left = s.BorderLeft * pixel, right = s.BorderRight * pixel, bottom = s.BorderBottom * pixel, top = s.BorderTop * pixel;
        // A widget smaller than its borders shrinks them evenly rather than turning them inside out.
        var fitX = Math.Min(1f, (x1 - x0) / Math.Max(left + right, 1e-6f));
        var fitY = Math.Min(1f, (y1 - y0) / Math.Max(bottom + top, 1e-6f));
        left *= fitX;
        right *= fitX;
        bottom *= fitY;
        top *= fitY;

        float[] xs = [x0, x0 + left, x1 - right, x1];
        float[] ys = [y1, y1 - top, y0 + bottom, y0];
        float[] us = [s.X, s.X + s.BorderLeft, s.X + s.Width - s.BorderRight, s.X + s.Width];
        float[] vs = [s.Y, s.Y + s.BorderTop, s.Y + s.Height - s.BorderBottom, s.Y + s.Height];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                if (xs[column + 1] - xs[column] <= 0 || ys[row] - ys[row + 1] <= 0)
                {
                    continue;
                }

                quads.Add(new UiSpriteQuad(xs[column], ys[row + 1], xs[column + 1], ys[row], us[column], vs[row], us[column + 1], vs[row + 1]));
            }
        }
    }
}
