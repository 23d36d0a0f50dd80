using Engine.Core;
using Engine.Ui.Text;

namespace Engine.Raylib.Ui;

/// <summary>The bytes of the font files glyphs are rasterised from, each read once; a file that cannot be read is warned of once and stays unread.</summary>
internal sealed class RaylibFontFiles
{
    private readonly Dictionary<TrueTypeFont, byte[]?> _files = new(ReferenceEqualityComparer.Instance);

    public byte[]? Read(TrueTypeFont face)
    {
        if (_files.TryGetValue(face, out var data))
        {
            return data;
        }

        try
        {
            data = File.ReadAllBytes(face.Path);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning("Can't read the font {0}: {1}", face.Path, exception.Message);
            data = null;
        }

        _files[face] = data;
        return data;
    }

    public void Clear() => _files.Clear();
}
