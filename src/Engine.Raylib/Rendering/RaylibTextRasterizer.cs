using Engine.Raylib.Ui;
using Engine.Rendering;
using Engine.Ui.Text;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Engine.Raylib.Rendering;

/// <summary>
/// Rasterises world texts into white glyphs on clear pixels, tinted when drawn, on the page that texts
/// share where there is room. The system font is loaded with the characters most texts use; any other
/// character comes, one glyph at a time on first use, from the first of the UI's faces that has it
/// (the CJK fallback for the default shop name), and is a question mark where none has it.
/// </summary>
internal sealed unsafe class RaylibTextRasterizer : IWorldTextRasterizer, IDisposable
{
    private const int GlyphPixels = 64;
    private const int Spacing = 2;
    private readonly Font _font;
    private readonly bool _ownsFont;
    private readonly WorldTextAtlas _atlas = new();
    private readonly Dictionary<int, RaylibGlyphBitmap> _glyphs = [];
    private readonly RaylibFontFiles _files = new();

    public RaylibTextRasterizer()
    {
        var path = SystemFonts.FindSans();
        if (path is null)
        {
            _font = Rl.GetFontDefault();
            return;
        }

        var codepoints = SceneFontRanges.Codepoints();
        _font = Rl.LoadFontEx(path, GlyphPixels, codepoints, codepoints.Length);
        Rl.SetTextureFilter(_font.Texture, TextureFilter.Bilinear);
        _ownsFont = true;
    }

    public void Rasterize(WorldText text)
    {
        var pixelsHigh = _font.BaseSize;
        // Lines stand as far apart as raylib sets them, the first at the top.
        var pitch = pixelsHigh + pixelsHigh / 2;
        var lines = 1;
        var width = 0;
        var pen = 0;
        foreach (var rune in text.Text.EnumerateRunes())
        {
            if (rune.Value == '\n')
            {
                lines++;
                pen = 0;
                continue;
            }

            pen += Glyph(rune.Value).AdvanceX + Spacing;
            width = Math.Max(width, pen - Spacing);
        }

        var height = pixelsHigh + (pitch * (lines - 1));
        if (width < 1 || height < 1)
        {
            EstimatingTextRasterizer.Instance.Rasterize(text);
            return;
        }

        var pixels = new byte[width * height * 4];
        Draw(text.Text, pixels, width, height, pitch);
        var aspect = width / (float)height;
        if (_atlas.TryPlace(text, pixels, width, height, out var uv))
        {
            text.SetRendered(_atlas.Texture, aspect, lines, uv);
        }
        else
        {
            var texture = Texture.FromPixels($"text {text.Text}", width, height, pixels);
            texture.WrapMode = TextureWrapMode.Clamp;
            text.SetRendered(texture, aspect, lines);
        }
    }

    public void Dispose()
    {
        if (_ownsFont)
        {
            Rl.UnloadFont(_font);
        }
    }

    private void Draw(string text, byte[] pixels, int width, int height, int pitch)
    {
        // White everywhere, so filtering at a glyph's edge never pulls in a dark colour.
        pixels.AsSpan().Fill(255);
        for (var i = 3; i < pixels.Length; i += 4)
        {
            pixels[i] = 0;
        }

        var pen = 0;
        var top = 0;
        foreach (var rune in text.EnumerateRunes())
        {
            if (rune.Value == '\n')
            {
                top += pitch;
                pen = 0;
                continue;
            }

            var glyph = Glyph(rune.Value);
            if (rune.Value is not (' ' or '\t'))
            {
                Blit(glyph, pixels, width, height, pen + glyph.OffsetX, top + glyph.OffsetY);
            }

            pen += glyph.AdvanceX + Spacing;
        }
    }

    private static void Blit(RaylibGlyphBitmap glyph, byte[] pixels, int width, int height, int left, int top)
    {
        for (var row = Math.Max(0, -top); row < glyph.Height && top + row < height; row++)
        {
            for (var column = Math.Max(0, -left); column < glyph.Width && left + column < width; column++)
            {
                var alpha = ((((top + row) * width) + left + column) * 4) + 3;
                pixels[alpha] = Math.Max(pixels[alpha], glyph.Coverage[(row * glyph.Width) + column]);
            }
        }
    }

    private RaylibGlyphBitmap Glyph(int codepoint)
    {
        if (!_glyphs.TryGetValue(codepoint, out var glyph))
        {
            glyph = HasOwnGlyph(codepoint) ? FromFont(codepoint) : FromUiFaces(codepoint) ?? FromFont(codepoint);
            _glyphs[codepoint] = glyph;
        }

        return glyph;
    }

    private bool HasOwnGlyph(int codepoint) => _font.Glyphs[Rl.GetGlyphIndex(_font, codepoint)].Value == codepoint;

    /// <summary>The loaded font's glyph; a codepoint it lacks gets its question mark.</summary>
    private RaylibGlyphBitmap FromFont(int codepoint)
    {
        var index = Rl.GetGlyphIndex(_font, codepoint);
        var info = _font.Glyphs[index];
        var advance = info.AdvanceX != 0 ? info.AdvanceX : (int)_font.Recs[index].Width;
        if (info.Image.Data == null || info.Image.Width < 1 || info.Image.Height < 1)
        {
            return new RaylibGlyphBitmap([], 0, 0, info.OffsetX, info.OffsetY, advance);
        }

        // The loaded glyphs are white with their coverage in alpha.
        var image = Rl.ImageCopy(info.Image);
        Rl.ImageFormat(ref image, PixelFormat.UncompressedGrayAlpha);
        var coverage = new byte[image.Width * image.Height];
        var source = (byte*)image.Data;
        for (var i = 0; i < coverage.Length; i++)
        {
            coverage[i] = source[(i * 2) + 1];
        }

        Rl.UnloadImage(image);
        return new RaylibGlyphBitmap(coverage, image.Width, image.Height, info.OffsetX, info.OffsetY, advance);
    }

    /// <summary>The glyph from the first UI face that has the codepoint, at the loaded font's size; null when none has it.</summary>
    private RaylibGlyphBitmap? FromUiFaces(int codepoint)
    {
        var font = UiFonts.Default;
        var face = font.FaceOf(codepoint);
        if (face < 0 || !font.Faces[face].HasGlyph(codepoint) || _files.Read(font.Faces[face]) is not { } data)
        {
            return null;
        }

        return RaylibGlyphBitmap.Rasterise(data, _font.BaseSize, codepoint);
    }
}
