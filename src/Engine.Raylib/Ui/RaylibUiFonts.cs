using Engine.Core;
using Engine.Ui.Text;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Engine.Raylib.Ui;

/// <summary>
/// The rasterised faces of the UI's font, one per face and pixel size (a scaled glyph blurs). Only the
/// codepoints asked for at load are rasterised, so a codepoint met later is noted and the faces are
/// loaded again with it before the next frame.
/// </summary>
internal sealed class RaylibUiFonts
{
    private const int MinPixels = 4;
    private const int MaxPixels = 200;

    private readonly Dictionary<(int Face, int Pixels), Font> _loaded = [];
    private readonly HashSet<int> _codepoints = UiGlyphSet.All();
    private readonly HashSet<int> _missing = [];
    private UiFont? _font;

    /// <summary>Called before a frame is drawn: drops every face when new codepoints or another font came in.</summary>
    public void BeginFrame(UiFont font)
    {
        if (ReferenceEquals(font, _font) && _missing.Count == 0)
        {
            return;
        }

        _codepoints.UnionWith(_missing);
        _codepoints.UnionWith(UiGlyphSet.All());
        _missing.Clear();
        Unload();
        _font = font;
    }

    /// <summary>The face rasterised near the size, or null when the face's file is not there.</summary>
    public Font? Get(int face, float pixels, int codepoint)
    {
        if (_font is null || face < 0 || face >= _font.Faces.Count)
        {
            return null;
        }

        if (!_codepoints.Contains(codepoint))
        {
            _missing.Add(codepoint);
        }

        var size = Math.Clamp((int)MathF.Round(pixels), MinPixels, MaxPixels);
        if (_loaded.TryGetValue((face, size), out var font))
        {
            return font;
        }

        var file = _font.Faces[face];
        var ownCodepoints = _codepoints.Where(c => _font.FaceOf(c) == face && file.HasGlyph(c)).Append('?').Distinct().ToArray();
        font = Rl.LoadFontEx(file.Path, size, ownCodepoints, ownCodepoints.Length);
        if (!Rl.IsFontValid(font))
        {
            Log.Warning("Can't rasterise the font {0} at {1} px.", file.Path, size);
            return null;
        }

        Rl.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
        _loaded[(face, size)] = font;
        return font;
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
