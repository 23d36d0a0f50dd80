using Engine.Ui.Text;

namespace Engine.Raylib.Ui;

/// <summary>
/// The UI's glyph atlases, one per face and pixel size (a scaled glyph blurs). Each starts empty and
/// takes a glyph the first time one is drawn, so a new size or a new character costs only the glyphs
/// it needs, and no other size is touched.
/// </summary>
internal sealed class RaylibUiFonts
{
    private const int MinPixels = 4;
    private const int MaxPixels = 200;

    private readonly Dictionary<(TrueTypeFont Face, int Pixels), RaylibGlyphAtlas> _atlases = [];
    private readonly RaylibFontFiles _files = new();

    /// <summary>The atlas of the face nearest the size, or null when the font has no such face or it cannot be read.</summary>
    public RaylibGlyphAtlas? Get(UiFont font, int face, float pixels)
    {
        if (face < 0 || face >= font.Faces.Count)
        {
            return null;
        }

        var file = font.Faces[face];
        var size = Math.Clamp((int)MathF.Round(pixels), MinPixels, MaxPixels);
        if (_atlases.TryGetValue((file, size), out var atlas))
        {
            return atlas;
        }

        if (_files.Read(file) is not { } data)
        {
            return null;
        }

        atlas = new RaylibGlyphAtlas(data, size);
        _atlases[(file, size)] = atlas;
        return atlas;
    }

    /// <summary>What a codepoint is drawn as: itself when its face has it, else a question mark.</summary>
    public static int Drawable(UiFont font, int face, int codepoint) =>
        face >= 0 && face < font.Faces.Count && font.Faces[face].HasGlyph(codepoint) ? codepoint : '?';

    public void Unload()
    {
        foreach (var atlas in _atlases.Values)
        {
            atlas.Dispose();
        }

        _atlases.Clear();
        _files.Clear();
    }
}
