using Engine.Core;
using Engine.Rendering;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Engine.Raylib.Rendering;

/// <summary>The engine's textures on the GPU, uploaded again when their pixels change.</summary>
internal sealed unsafe class GpuTextureCache : IDisposable
{
    private const int FramesBeforeRelease = 300;

    private readonly Dictionary<Texture, Entry> _entries = [];
    private long _frame;

    /// <summary>The uploaded texture; null when a file cannot be read (reported once).</summary>
    public Texture2D? Get(Texture texture)
    {
        if (_entries.TryGetValue(texture, out var entry) && entry.Version == texture.Version)
        {
            entry.LastFrame = _frame;
            return entry.Gpu;
        }

        if (entry?.Gpu is { } old)
        {
            Rl.UnloadTexture(old);
        }

        var gpu = Upload(texture);
        _entries[texture] = new Entry(gpu, texture.Version) { LastFrame = _frame };
        return gpu;
    }

    public void EndFrame()
    {
        _frame++;
        if (_frame % 60 != 0)
        {
            return;
        }

        foreach (var (texture, entry) in _entries.Where(e => _frame - e.Value.LastFrame > FramesBeforeRelease).ToList())
        {
            if (entry.Gpu is { } gpu)
            {
                Rl.UnloadTexture(gpu);
            }

            _entries.Remove(texture);
        }
    }

    public void Dispose()
    {
        foreach (var entry in _entries.Values)
        {
            if (entry.Gpu is { } gpu)
            {
                Rl.UnloadTexture(gpu);
            }
        }

        _entries.Clear();
    }

    private static Texture2D? Upload(Texture texture)
    {
        Texture2D gpu;
        if (texture.FilePath is { } path)
        {
            var image = Rl.LoadImage(path);
            if (image.Data == null)
            {
                Log.Error("Can't read the texture file {0}", path);
                return null;
            }

            texture.SetLoadedSize(image.Width, image.Height);
            gpu = Rl.LoadTextureFromImage(image);
            Rl.UnloadImage(image);
        }
        else
        {
            fixed (byte* pixels = texture.Pixels)
            {
                var image = new Image
                {
                    Data = pixels,
                    Width = texture.Width,
                    Height = texture.Height,
                    Mipmaps = 1,
                    Format = PixelFormat.UncompressedR8G8B8A8,
                };
                gpu = Rl.LoadTextureFromImage(image);
            }
        }

        var trilinear = texture.FilterMode == FilterMode.Bilinear && texture.WrapMode == TextureWrapMode.Repeat;
        if (trilinear)
        {
            // Tiled floors and walls shimmer without mipmaps once they recede from the camera.
            Rl.GenTextureMipmaps(ref gpu);
        }

        Rl.SetTextureFilter(gpu, texture.FilterMode == FilterMode.Point ? TextureFilter.Point : trilinear ? TextureFilter.Trilinear : TextureFilter.Bilinear);
        Rl.SetTextureWrap(gpu, texture.WrapMode == TextureWrapMode.Clamp ? TextureWrap.Clamp : TextureWrap.Repeat);
        return gpu;
    }

    private sealed record Entry(Texture2D? Gpu, int Version)
    {
        public long LastFrame { get; set; }
    }
}
