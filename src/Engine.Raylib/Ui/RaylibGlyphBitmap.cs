using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Engine.Raylib.Ui;

/// <summary>
/// One glyph rasterised into coverage bytes (one a pixel, rows top first), with where it stands from the
/// pen at the top of the line and how far it moves the pen.
/// </summary>
internal sealed record RaylibGlyphBitmap(byte[] Coverage, int Width, int Height, int OffsetX, int OffsetY, int AdvanceX)
{
    /// <summary>The glyph of the codepoint in the font file at the pixel size; null when the file cannot give one.</summary>
    public static unsafe RaylibGlyphBitmap? Rasterise(byte[] fontData, int pixels, int codepoint)
    {
        GlyphInfo* info;
        fixed (byte* data = fontData)
        {
            info = Rl.LoadFontData(data, fontData.Length, pixels, &codepoint, 1, FontType.Default);
        }

        if (info == null)
        {
            return null;
        }

        try
        {
            var image = info->Image;
            var w = image.Data == null ? 0 : image.Width;
            var h = image.Data == null ? 0 : image.Height;
            var coverage = new ReadOnlySpan<byte>(image.Data, w * h).ToArray();
            return new RaylibGlyphBitmap(coverage, w, h, info->OffsetX, info->OffsetY, info->AdvanceX);
        }
        finally
        {
            Rl.UnloadFontData(info, 1);
        }
    }
}
