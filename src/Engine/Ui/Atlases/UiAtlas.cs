namespace Engine.Ui.Atlases;

/// <summary>
/// One texture holding many sprites, with the sprites' places in it. The pixels are kept as RGBA bytes,
/// top row first, so the window can upload them and tests can look at them.
/// </summary>
public sealed class UiAtlas
{
    private readonly Dictionary<string, UiAtlasSprite> _sprites;

    public UiAtlas(string name, int width, int height, byte[] pixels, IEnumerable<UiAtlasSprite> sprites, float pixelSize = 1f)
    {
        if (pixels.Length != width * height * 4)
        {
            throw new ArgumentException($"Atlas {name}: {pixels.Length} bytes do not make {width} x {height} RGBA pixels.", nameof(pixels));
        }

        Name = name;
        Width = width;
        Height = height;
        Pixels = pixels;
        PixelSize = pixelSize;
        _sprites = sprites.ToDictionary(s => s.Name);
    }

    public string Name { get; }

    public int Width { get; }

    public int Height { get; }

    public byte[] Pixels { get; }

    /// <summary>UI units per atlas pixel when a sprite is shown at its natural size.</summary>
    public float PixelSize { get; }

    public IReadOnlyCollection<UiAtlasSprite> Sprites => _sprites.Values;

    public UiAtlasSprite? GetSprite(string? name) => name is not null && _sprites.TryGetValue(name, out var sprite) ? sprite : null;

    /// <summary>The RGBA colour of one pixel, for tests and checks.</summary>
    public (byte R, byte G, byte B, byte A) PixelAt(int x, int y)
    {
        var i = (y * Width + x) * 4;
        return (Pixels[i], Pixels[i + 1], Pixels[i + 2], Pixels[i + 3]);
    }
}
