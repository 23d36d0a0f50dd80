using Engine.Core;
using Engine.Ui.Text;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Engine.Raylib.Ui;

/// <summary>
/// The rasterised faces of the UI's fonts, one per face and pixel size (a scaled glyph blurs). Only the
/// codepoints asked for at load are rasterised, so a codepoint met later is noted and the faces are
/// loaded again with it before the next frame.
/// </summary>
internal sealed class RaylibUiFonts
{
    private const int MinPixels = 4;
    private const int MaxPixels = 200;

    private readonly Dictionary<(UiFont Font, int Face, int Pixels), Font> _loaded = [];
    private readonly HashSet<int> _codepoints = UiGlyphSet.All();
    private readonly HashSet<int> _missing = [];

    /// <summary>Called before a frame is drawn: drops every face when new codepoints came in.</summary>
    public void BeginFrame()
    {
        if (_missing.Count == 0)
        {
            return;
        }

        _codepoints.UnionWith(_missing);
        _codepoints.UnionWith(UiGlyphSet.All());
        _missing.Clear();
        Unload();
    }

    /// <summary>The face rasterised near the size, or null when the font has no such face or it cannot be read.</summary>
    public Font? Get(UiFont font, int face, float pixels, int codepoint)
    {
        if (face < 0 || face >= font.Faces.Count)
        {
            return null;
        }

        if (!_codepoints.Contains(codepoint))
        {
            _missing.Add(codepoint);
        }

        var size = Math.Clamp((int)MathF.Round(pixels), MinPixels, MaxPixels);
        if (_loaded.TryGetValue((font, face, size), out var loaded))
        {
            return loaded;
        }

        var file = font.Faces[face];
        var own = _codepoints.Where(c => font.FaceOf(c) == face && file.HasGlyph(c)).Append('?').Distinct().ToArray();
        loaded = Rl.LoadFontEx(file.Path, size, own, own.Length);
        if (!Rl.IsFontValid(loaded))
        {
            Log.Warning("Can't rasterise the font {0} at {1} px.", file.Path, size);
            return null;
        }

        Rl.SetTextureFilter(loaded.Texture, TextureFilter.Bilinear);
        _loaded[(font, face, size)] = loaded;
        return loaded;
    }

    public void Unload()
    {
        foreach (var font in _loaded.Values)
        {
            Rl.UnloadFont(font);
        }

        _loaded.Clear();
    }
}
