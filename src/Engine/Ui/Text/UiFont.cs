namespace Engine.Ui.Text;

/// <summary>
/// The faces the UI draws with: a main face and fallbacks for what it lacks (CJK on most machines). Each
/// codepoint is drawn with the first face that has it. Without any face the text still lays out, with
/// a fixed advance, so headless runs on a bare machine behave the same from run to run.
/// </summary>
public sealed class UiFont
{
    /// <summary>Advance of every glyph, as a share of the size, when no face could be loaded.</summary>
    public const float FallbackAdvance = 0.55f;

    private readonly List<TrueTypeFont> _faces;

    public UiFont(IEnumerable<TrueTypeFont> faces) => _faces = [.. faces];

    public IReadOnlyList<TrueTypeFont> Faces => _faces;

    /// <summary>Which face draws the codepoint: the first that has it, else the main face (−1 without faces).</summary>
    public int FaceOf(int codepoint)
    {
        for (var i = 0; i < _faces.Count; i++)
        {
            if (_faces[i].HasGlyph(codepoint))
            {
                return i;
            }
        }

        return _faces.Count > 0 ? 0 : -1;
    }

    /// <summary>How far the codepoint advances at the given size, in the same units as the size.</summary>
    public float Advance(int codepoint, float size)
    {
        var face = FaceOf(codepoint);
        if (face < 0)
        {
            return FallbackAdvance * size;
        }

        var font = _faces[face];
        return font.AdvanceWidth(codepoint) * font.ScaleForSize * size;
    }

    /// <summary>Distance from the top of a line to its baseline, as a share of the size.</summary>
    public float BaselineOffset => _faces.Count > 0 ? _faces[0].Ascender * _faces[0].ScaleForSize : 0.8f;
}
