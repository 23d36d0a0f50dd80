using System.Numerics;

namespace Engine.Rendering;

/// <summary>
/// One texture that the world texts share, so that a shop's price tags are drawn together instead of one
/// draw each: every text's glyphs take a place in rows across the page, and the text draws from that
/// rectangle. A text that changes takes a new place and leaves its old one unused. When no place is left
/// and at least half the page lies unused (texts changed or gone), a fresh page starts and the texts on
/// the old one are rasterised again in the next frame, drawing from the old page until then; otherwise
/// the text keeps a texture of its own.
/// </summary>
public sealed class WorldTextAtlas
{
    public const int Size = 2048;

    /// <summary>Clear pixels between places, so that filtering never reaches into a neighbour.</summary>
    private const int Gap = 2;

    private readonly Dictionary<WorldText, int> _placed = [];
    private int _x;
    private int _y;
    private int _rowHeight;

    public WorldTextAtlas() => Texture = NewPage();

    /// <summary>The current page.</summary>
    public Texture Texture { get; private set; }

    /// <summary>
    /// Copies <paramref name="text"/>'s glyphs (RGBA rows, top first) into a place on the page; the place's
    /// UV scale (x, y) and offset (z, w) within the page, or false when it has to keep a texture of its own.
    /// </summary>
    public bool TryPlace(WorldText text, ReadOnlySpan<byte> rgba, int width, int height, out Vector4 uv)
    {
        _placed.Remove(text);
        uv = default;
        if (width < 1 || height < 1 || width + Gap > Size || height + Gap > Size || rgba.Length != width * height * 4)
        {
            return false;
        }

        if (!TryFindPlace(width, height, out var x, out var y))
        {
            if (UsedArea() * 2 > Size * Size)
            {
                return false;
            }

            foreach (var placed in _placed.Keys)
            {
                placed.ForgetRendered();
            }

            _placed.Clear();
            Texture = NewPage();
            TryFindPlace(width, height, out x, out y);
        }

        Texture.SetPixels(x, y, width, height, rgba);
        _placed[text] = width * height;
        uv = new Vector4(width / (float)Size, height / (float)Size, x / (float)Size, y / (float)Size);
        return true;
    }

    // Left to right along the current row, then a new row below it.
    private bool TryFindPlace(int width, int height, out int x, out int y)
    {
        if (_x + width + Gap > Size)
        {
            _x = 0;
            _y += _rowHeight;
            _rowHeight = 0;
        }

        x = _x;
        y = _y;
        if (_y + height + Gap > Size)
        {
            return false;
        }

        _x += width + Gap;
        _rowHeight = Math.Max(_rowHeight, height + Gap);
        return true;
    }

    private int UsedArea()
    {
        var area = 0;
        foreach (var (text, placed) in _placed)
        {
            if (!text.IsDestroyed)
            {
                area += placed;
            }
        }

        return area;
    }

    private Texture NewPage()
    {
        _x = _y = _rowHeight = 0;
        var page = Texture.FromPixels("world text atlas", Size, Size, new byte[Size * Size * 4]);
        page.WrapMode = TextureWrapMode.Clamp;
        return page;
    }
}
