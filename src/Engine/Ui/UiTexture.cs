using System.Numerics;
using Engine.Rendering;
using Engine.Rendering.Content;

namespace Engine.Ui;

/// <summary>
/// A widget that shows a whole picture, made from a recipe or read from a PNG file, stretched over the
/// widget, tinted by its colour and limited to its draw region (fractions left, bottom, right, top).
/// </summary>
public sealed class UiTexture : UiWidget
{
    private readonly List<UiSpriteQuad> _quads = [];
    private bool _quadsValid;
    private Texture? _mainTexture;
    private Vector4 _drawRegion = new(0, 0, 1, 1);

    public Texture? MainTexture
    {
        get => _mainTexture;
        set
        {
            _mainTexture = value;
            _quadsValid = false;
        }
    }

    /// <summary>The picture by its texture key (a recipe or a PNG of the textures folder), so templates can name it.</summary>
    public string? TextureName
    {
        get => _mainTexture?.Name;
        set => MainTexture = string.IsNullOrEmpty(value) ? null : MaterialRegistry.Shared.Textures.Get(value);
    }

    public Vector4 DrawRegion
    {
        get => _drawRegion;
        set
        {
            if (value == _drawRegion)
            {
                return;
            }

            _drawRegion = value;
            _quadsValid = false;
        }
    }

    /// <summary>The piece to draw, texture points as fractions of the picture; none without a picture or an empty region.</summary>
    public IReadOnlyList<UiSpriteQuad> Quads
    {
        get
        {
            if (!_quadsValid)
            {
                _quads.Clear();
                var r = _drawRegion;
                if (_mainTexture is not null && Width > 0 && Height > 0 && r.Z > r.X && r.W > r.Y)
                {
                    var box = LocalRect;
                    _quads.Add(new TexturedRect(box.X, box.Y, box.XMax, box.YMax, 0f, 0f, 1f, 1f).Trim(r.X, r.Y, r.Z, r.W).ToQuad());
                }

                _quadsValid = true;
            }

            return _quads;
        }
    }

    protected override void OnSizeChanged() => _quadsValid = false;
}
