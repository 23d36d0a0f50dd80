using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Engine.Raylib.Ui;

/// <summary>
/// The rasterised glyphs of one face at one pixel size, packed in rows into one texture. A glyph is
/// rasterised the first time it is drawn and added to the texture in place; the texture grows taller when
/// a row no longer fits, so nothing already packed is rasterised again.
/// </summary>
internal sealed unsafe class RaylibGlyphAtlas : IDisposable
{
    private const int Width = 256;
    private const int MaxHeight = 4096;
    private const int Gap = 1;

    private readonly byte[] _fontData;
    private readonly Dictionary<int, RaylibGlyph> _glyphs = [];
    private byte[] _pixels;
    private int _height = 64;
    private int _x = Gap;
    private int _y = Gap;
    private int _rowHeight;

    public RaylibGlyphAtlas(byte[] fontData, int pixels)
    {
        _fontData = fontData;
        Pixels = pixels;
        _pixels = new byte[Width * _height * 4];
        Texture = Upload();
    }

    public int Pixels { get; }

    public Texture2D Texture { get; private set; }

    public int TextureWidth => Width;

    public int TextureHeight => _height;

    public int GlyphCount => _glyphs.Count;

    /// <summary>The glyph of the codepoint, rasterised now if it is new; null when the atlas is full.</summary>
    public RaylibGlyph? Get(int codepoint)
    {
        if (_glyphs.TryGetValue(codepoint, out var glyph))
        {
            return glyph;
        }

        var added = Rasterise(codepoint);
        if (added is { } g)
        {
            _glyphs[codepoint] = g;
        }

        return added;
    }

    public void Dispose() => Rl.UnloadTexture(Texture);

    private RaylibGlyph? Rasterise(int codepoint)
    {
        if (RaylibGlyphBitmap.Rasterise(_fontData, Pixels, codepoint) is not { } bitmap)
        {
            return null;
        }

        var (w, h) = (bitmap.Width, bitmap.Height);
        if (w == 0 || h == 0)
        {
            return new RaylibGlyph(new Rectangle(0, 0, 0, 0), bitmap.OffsetX, bitmap.OffsetY);
        }

        if (!Place(w, h, out var x, out var y))
        {
            return null;
        }

        for (var row = 0; row < h; row++)
        {
            for (var column = 0; column < w; column++)
            {
                var i = ((y + row) * Width + x + column) * 4;
                _pixels[i] = 255;
                _pixels[i + 1] = 255;
                _pixels[i + 2] = 255;
                _pixels[i + 3] = bitmap.Coverage[row * w + column];
            }
        }

        var rect = new Rectangle(x, y, w, h);
        fixed (byte* pixels = &_pixels[y * Width * 4])
        {
            // Whole rows from the glyph's top, so the source rows are contiguous.
            Rl.UpdateTextureRec(Texture, new Rectangle(0, y, Width, h), pixels);
        }

        return new RaylibGlyph(rect, bitmap.OffsetX, bitmap.OffsetY);
    }

    // Rows from the top; a full texture doubles its height and is uploaded again once.
    private bool Place(int w, int h, out int x, out int y)
    {
        if (w + 2 * Gap > Width)
        {
            x = y = 0;
            return false;
        }

        if (_x + w + Gap > Width)
        {
            _x = Gap;
            _y += _rowHeight + Gap;
            _rowHeight = 0;
        }

        while (_y + h + Gap > _height)
        {
            if (_height * 2 > MaxHeight)
            {
                x = y = 0;
                return false;
            }

            Grow();
        }

        x = _x;
        y = _y;
        _x += w + Gap;
        _rowHeight = Math.Max(_rowHeight, h);
        return true;
    }

    private void Grow()
    {
        var grown = new byte[Width * _height * 2 * 4];
        _pixels.CopyTo(grown, 0);
        _pixels = grown;
        _height *= 2;
        // Glyphs already queued for drawing still name the old texture: draw them before it goes.
        Rlgl.DrawRenderBatchActive();
        Rl.UnloadTexture(Texture);
        Texture = Upload();
    }

    private Texture2D Upload()
    {
        var image = Rl.GenImageColor(Width, _height, new Color(255, 255, 255, 0));
        var texture = Rl.LoadTextureFromImage(image);
        Rl.UnloadImage(image);
        fixed (byte* pixels = _pixels)
        {
            Rl.UpdateTexture(texture, pixels);
        }

        Rl.SetTextureFilter(texture, TextureFilter.Bilinear);
        return texture;
    }
}
