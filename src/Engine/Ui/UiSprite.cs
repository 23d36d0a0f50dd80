using System.Numerics;
using Engine.Ui.Atlases;

namespace Engine.Ui;

/// <summary>
/// A widget that draws one sprite of an atlas, tinted by its colour: stretched, sliced or filled, and
/// limited to its draw region (fractions left, bottom, right, top of the widget). Its pieces are kept
/// and made again only when something they depend on changes.
/// </summary>
public sealed class UiSprite : UiWidget
{
    private readonly List<UiSpriteQuad> _quads = [];
    private bool _quadsValid;
    private UiAtlas? _atlas;
    private string? _spriteName;
    private UiSpriteType _type;
    private UiFillDirection _fillDirection;
    private bool _invertFill;
    private float _fillAmount = 1f;
    private Vector4 _drawRegion = new(0, 0, 1, 1);

    public UiAtlas? Atlas
    {
        get => _atlas;
        set => Change(ref _atlas, value);
    }

    /// <summary>The atlas by the name it was built under, so templates can name it; an unknown name leaves no atlas.</summary>
    public string? AtlasName
    {
        get => Atlas?.Name;
        set => Atlas = UiAtlases.Get(value);
    }

    public string? SpriteName
    {
        get => _spriteName;
        set => Change(ref _spriteName, value);
    }

    public UiSpriteType Type
    {
        get => _type;
        set => Change(ref _type, value);
    }

    public UiFillDirection FillDirection
    {
        get => _fillDirection;
        set => Change(ref _fillDirection, value);
    }

    public bool InvertFill
    {
        get => _invertFill;
        set => Change(ref _invertFill, value);
    }

    public float FillAmount
    {
        get => _fillAmount;
        set => Change(ref _fillAmount, Math.Clamp(value, 0f, 1f));
    }

    /// <summary>
    /// Left, bottom, right, top of the drawn part as fractions of the widget; (0, 0, 1, 1) draws it all. A
    /// simple or filled sprite is cut to it; a sliced one is laid out inside it, so its ends keep their shape.
    /// </summary>
    public Vector4 DrawRegion
    {
        get => _drawRegion;
        set => Change(ref _drawRegion, value);
    }

    public UiAtlasSprite? AtlasSprite => Atlas?.GetSprite(SpriteName);

    /// <summary>The pieces to draw, in local units; none without a sprite or with nothing to fill. Kept until a change.</summary>
    public IReadOnlyList<UiSpriteQuad> Quads
    {
        get
        {
            if (!_quadsValid)
            {
                _quads.Clear();
                BuildQuads(_quads);
                _quadsValid = true;
            }

            return _quads;
        }
    }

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

    protected override void OnSizeChanged() => _quadsValid = false;

    private void Change<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
        {
            return;
        }

        field = value;
        _quadsValid = false;
    }

    private void BuildQuads(List<UiSpriteQuad> quads)
    {
        if (AtlasSprite is not { } s || Atlas is null || Width <= 0 || Height <= 0)
        {
            return;
        }

        var region = _drawRegion;
        if (region.Z <= region.X || region.W <= region.Y)
        {
            return;
        }

        // Paddings are empty pixels around the drawn ones: they take their share of the widget undrawn.
        var fullWidth = s.Width + s.PaddingLeft + s.PaddingRight;
        var fullHeight = s.Height + s.PaddingTop + s.PaddingBottom;
        var r = LocalRect;
        var box = new UiRectangle(
            r.X + r.Width * s.PaddingLeft / fullWidth,
            r.Y + r.Height * s.PaddingBottom / fullHeight,
            r.Width * s.Width / fullWidth,
            r.Height * s.Height / fullHeight);

        if (_type == UiSpriteType.Sliced && s.HasBorder)
        {
            var inside = new UiRectangle(
                box.X + box.Width * region.X,
                box.Y + box.Height * region.Y,
                box.Width * (region.Z - region.X),
                box.Height * (region.W - region.Y));
            AddSliced(quads, s, inside);
            return;
        }

        var quad = new TexturedRect(box.X, box.Y, box.XMax, box.YMax, s.X, s.Y, s.X + s.Width, s.Y + s.Height);
        if (_type == UiSpriteType.Filled)
        {
            if (_fillAmount <= 0f)
            {
                return;
            }

            if (_fillDirection == UiFillDirection.Radial360)
            {
                UiRadialFill.Add(quads, quad.Trim(region.X, region.Y, region.Z, region.W), _fillAmount, _invertFill);
                return;
            }

            quad = _fillDirection == UiFillDirection.Horizontal
                ? quad.Trim(_invertFill ? 1 - _fillAmount : 0, 0, _invertFill ? 1 : _fillAmount, 1)
                : quad.Trim(0, _invertFill ? 1 - _fillAmount : 0, 1, _invertFill ? 1 : _fillAmount);
        }

        quads.Add(quad.Trim(region.X, region.Y, region.Z, region.W).ToQuad());
    }

    private void AddSliced(List<UiSpriteQuad> quads, UiAtlasSprite s, UiRectangle box)
    {
        var pixel = Atlas!.PixelSize;
        float left = s.BorderLeft * pixel, right = s.BorderRight * pixel, bottom = s.BorderBottom * pixel, top = s.BorderTop * pixel;
        // A widget smaller than its borders shrinks them evenly rather than turning them inside out.
        var fitX = Math.Min(1f, box.Width / Math.Max(left + right, 1e-6f));
        var fitY = Math.Min(1f, box.Height / Math.Max(bottom + top, 1e-6f));
        left *= fitX;
        right *= fitX;
        bottom *= fitY;
        top *= fitY;

        Span<float> xs = [box.X, box.X + left, box.XMax - right, box.XMax];
        Span<float> ys = [box.YMax, box.YMax - top, box.Y + bottom, box.Y];
        Span<float> us = [s.X, s.X + s.BorderLeft, s.X + s.Width - s.BorderRight, s.X + s.Width];
        Span<float> vs = [s.Y, s.Y + s.BorderTop, s.Y + s.Height - s.BorderBottom, s.Y + s.Height];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                if (xs[column + 1] - xs[column] <= 0 || ys[row] - ys[row + 1] <= 0)
                {
                    continue;
                }

                quads.Add(UiSpriteQuad.Rect(xs[column], ys[row + 1], xs[column + 1], ys[row], us[column], vs[row], us[column + 1], vs[row + 1]));
            }
        }
    }
}
