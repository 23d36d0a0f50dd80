namespace Engine.Rendering;

/// <summary>Sizes text without a font (glyphs a little over half as wide as high) and makes no texture: the headless host's.</summary>
public sealed class EstimatingTextRasterizer : IWorldTextRasterizer
{
    public const float GlyphAspect = 0.55f;

    public static EstimatingTextRasterizer Instance { get; } = new();

    public void Rasterize(WorldText text)
    {
        var lines = text.Text.Split('\n');
        var longest = lines.Max(l => l.Length);
        text.SetRendered(null, longest * GlyphAspect / lines.Length, lines.Length);
    }
}
