namespace Engine.Raylib.Rendering;

/// <summary>
/// The characters the window's own fonts (world text, the status lines) are loaded with, ready at start-up:
/// Latin with its supplements, Cyrillic, punctuation and the euro sign. World text rasterises any other
/// character from the UI's faces when first shown.
/// </summary>
internal static class SceneFontRanges
{
    public static int[] Codepoints() =>
        Enumerable.Range(32, 95)
            .Concat(Enumerable.Range(0xA0, 0x180 - 0xA0))
            .Concat(Enumerable.Range(0x400, 0x100))
            .Concat(Enumerable.Range(0x2000, 0x70))
            .Concat([0x20AC])
            .ToArray();
}
