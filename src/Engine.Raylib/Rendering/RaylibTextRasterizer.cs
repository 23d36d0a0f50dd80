using Engine.Rendering;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;
using RlColor = Raylib_cs.Color;

namespace Engine.Raylib.Rendering;

/// <summary>
/// Rasterises world texts with the system font into white glyphs on clear pixels, tinted when drawn, on
/// the page that texts share where there is room.
/// </summary>
internal sealed unsafe class RaylibTextRasterizer : IWorldTextRasterizer, IDisposable
{
    private const int GlyphPixels = 64;
    private readonly Font _font;
    private readonly bool _ownsFont;
    private readonly WorldTextAtlas _atlas = new();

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
        var image = Rl.ImageTextEx(_font, text.Text, GlyphPixels, 2, new RlColor(255, 255, 255, 255));
        if (image.Data == null || image.Width < 1 || image.Height < 1)
        {
            EstimatingTextRasterizer.Instance.Rasterize(text);
            return;
        }

        Rl.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
        var pixels = new ReadOnlySpan<byte>(image.Data, image.Width * image.Height * 4);
        var lines = text.Text.Count(c => c == '\n') + 1;
        var aspect = image.Width / (float)image.Height;
        if (_atlas.TryPlace(text, pixels, image.Width, image.Height, out var uv))
        {
            text.SetRendered(_atlas.Texture, aspect, lines, uv);
        }
        else
        {
            var texture = Texture.FromPixels($"text {text.Text}", image.Width, image.Height, pixels.ToArray());
            texture.WrapMode = TextureWrapMode.Clamp;
            text.SetRendered(texture, aspect, lines);
        }

        Rl.UnloadImage(image);
    }

    public void Dispose()
    {
        if (_ownsFont)
        {
            Rl.UnloadFont(_font);
        }
    }
}
