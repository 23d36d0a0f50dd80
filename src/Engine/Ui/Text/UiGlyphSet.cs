namespace Engine.Ui.Text;

/// <summary>
/// The codepoints the window rasterises ahead of time: whole script ranges the game's texts use, plus
/// every character of the loaded localisation tables. Text met later with other characters is added as
/// it is drawn.
/// </summary>
public static class UiGlyphSet
{
    public static readonly IReadOnlyList<(int First, int Last)> Ranges =
    [
        (0x20, 0x7E),
        (0xA0, 0xFF),
        (0x100, 0x24F),
        (0x400, 0x4FF),
        (0x2000, 0x206F),
        (0x20A0, 0x20CF),
    ];

    private static readonly HashSet<int> Extra = [];

    public static IEnumerable<int> RangeCodepoints() =>
        Ranges.SelectMany(range => Enumerable.Range(range.First, range.Last - range.First + 1));

    /// <summary>The ranges and every codepoint added so far.</summary>
    public static HashSet<int> All()
    {
        var all = new HashSet<int>(RangeCodepoints());
        lock (Extra)
        {
            all.UnionWith(Extra);
        }

        return all;
    }

    public static void AddText(string text)
    {
        lock (Extra)
        {
            foreach (var rune in text.EnumerateRunes())
            {
                if (rune.Value >= 0x20)
                {
                    Extra.Add(rune.Value);
                }
            }
        }
    }
}
