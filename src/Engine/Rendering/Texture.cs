using Engine.Core;

namespace Engine.Rendering;

/// <summary>
/// A picture for materials: RGBA pixels made at run time (top row first), or an image file the device
/// reads itself.
/// </summary>
public sealed class Texture
{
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
    }

    /// <summary>The device tells the size of a file texture once it has read it.</summary>
    internal void SetLoadedSize(int width, int height)
    {
        Width = width;
        Height = height;
    }
}
