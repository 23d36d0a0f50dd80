using Engine.Core;

namespace Engine.Rendering;

/// <summary>
/// A picture for materials: RGBA pixels made at run time (top row first), or an image file the device
/// reads itself.
/// </summary>
public sealed class Texture
{
    /// <summary>Partial changes remembered for the device; one that fell further behind sends the whole texture.</summary>
    private const int MaxChangedRows = 64;

    private readonly List<(int Version, int Y, int Height)> _changedRows = [];
    private byte[]? _pixels;

    private Texture(string name, int width, int height, byte[]? pixels, string? filePath)
    {
        Name = name;
        Width = width;
        Height = height;
        _pixels = pixels;
        FilePath = filePath;
    }

    public string Name { get; }

    /// <summary>Sorts and groups draws.</summary>
    internal int DrawId { get; } = DrawIds.Next();

    /// <summary>Zero for a file texture until the device has read it.</summary>
    public int Width { get; private set; }

    public int Height { get; private set; }

    /// <summary>The image file behind a file texture; null for made pixels.</summary>
    public string? FilePath { get; }

    public FilterMode FilterMode { get; set; } = FilterMode.Bilinear;

    public TextureWrapMode WrapMode { get; set; } = TextureWrapMode.Repeat;

    /// <summary>Goes up with every pixel change, so the device knows when to upload again.</summary>
    public int Version { get; private set; }

    public ReadOnlySpan<byte> Pixels => _pixels;

    public static Texture FromPixels(string name, int width, int height, byte[] rgba)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(width, 1);
        ArgumentOutOfRangeException.ThrowIfLessThan(height, 1);
        if (rgba.Length != width * height * 4)
        {
            throw new ArgumentException($"{width}x{height} RGBA pixels take {width * height * 4} bytes, not {rgba.Length}.", nameof(rgba));
        }

        return new Texture(name, width, height, rgba, null);
    }

    public static Texture FromFile(string name, string path) => new(name, 0, 0, null, path);

    public Color GetPixel(int x, int y)
    {
        if (_pixels is null)
        {
            return Color.White;
        }

        var i = ((y * Width) + x) * 4;
        return Color.FromBytes(_pixels[i], _pixels[i + 1], _pixels[i + 2], _pixels[i + 3]);
    }

    public void SetPixels(byte[] rgba)
    {
        if (_pixels is null || rgba.Length != _pixels.Length)
        {
            throw new ArgumentException("The new pixels must have the texture's size.", nameof(rgba));
        }

        _pixels = rgba;
        Version++;
        _changedRows.Clear();
    }

    /// <summary>
    /// Writes <paramref name="rgba"/> (rows top first) over the pixels from (<paramref name="x"/>, <paramref name="y"/>);
    /// the device then sends on only the rows that changed.
    /// </summary>
    public void SetPixels(int x, int y, int width, int height, ReadOnlySpan<byte> rgba)
    {
        if (_pixels is null || x < 0 || y < 0 || width < 1 || height < 1 || x + width > Width || y + height > Height || rgba.Length != width * height * 4)
        {
            throw new ArgumentException($"{width}x{height} pixels at ({x}, {y}) don't lie inside the {Width}x{Height} texture.", nameof(rgba));
        }

        for (var row = 0; row < height; row++)
        {
            rgba.Slice(row * width * 4, width * 4).CopyTo(_pixels.AsSpan(((y + row) * Width + x) * 4));
        }

        Version++;
        if (_changedRows.Count == MaxChangedRows)
        {
            _changedRows.RemoveAt(0);
        }

        _changedRows.Add((Version, y, height));
    }

    /// <summary>
    /// The band of rows that changed after <paramref name="version"/>, when every change since was a part of
    /// the pixels; otherwise false, and the whole texture is to be sent again.
    /// </summary>
    internal bool TryGetChangedRows(int version, out int firstRow, out int rowCount)
    {
        firstRow = Height;
        var end = 0;
        var covered = Version;
        for (var i = _changedRows.Count - 1; i >= 0 && _changedRows[i].Version > version; i--)
        {
            var (changedAt, y, height) = _changedRows[i];
            if (changedAt != covered)
            {
                break;
            }

            covered--;
            firstRow = Math.Min(firstRow, y);
            end = Math.Max(end, y + height);
        }

        rowCount = end - firstRow;
        return covered == version && rowCount > 0;
    }

    /// <summary>The device tells the size of a file texture once it has read it.</summary>
    internal void SetLoadedSize(int width, int height)
    {
        Width = width;
        Height = height;
    }
}
