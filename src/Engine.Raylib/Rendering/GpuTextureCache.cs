using Engine.Core;
using Engine.Rendering;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Engine.Raylib.Rendering;

/// <summary>The engine's textures on the GPU.</summary>
internal sealed unsafe class GpuTextureCache : IDisposable
{
    private readonly GpuResourceCache<Texture, Texture2D> _cache = new(Upload, Rl.UnloadTexture, framesBeforeRelease: 300);

    /// <summary>The uploaded texture; null when a file cannot be read (reported once).</summary>
    public Texture2D? Get(Texture texture) => _cache.Get(texture, texture.Version, SendChangedRows);

    public void EndFrame() => _cache.EndFrame();

    public void Dispose() => _cache.Clear();

    // Only the rows that changed go to the device: a shared page of world text changes a text at a time.
    private static bool SendChangedRows(Texture texture, Texture2D gpu, int uploadedVersion)
    {
        if (texture.FilePath is not null || gpu.Mipmaps > 1 || !texture.TryGetChangedRows(uploadedVersion, out var firstRow, out var rowCount))
        {
            return false;
        }

        fixed (byte* pixels = texture.Pixels)
        {
            Rl.UpdateTextureRec(gpu, new Rectangle(0, firstRow, texture.Width, rowCount), pixels + (firstRow * texture.Width * 4));
        }

        return true;
    }

    private static Texture2D? Upload(Texture texture)
    {
        if (LoadImage(texture) is not { } image)
        {
            return null;
        }

        var trilinear = texture.FilterMode == FilterMode.Bilinear && texture.WrapMode == TextureWrapMode.Repeat;
        if (trilinear)
        {
            // Tiled floors and walls shimmer without mipmaps once they recede from the camera. They are made
            // here and sent with the picture: levels the driver renders itself (glGenerateMipmap) make the
            // software rasteriser wait for every draw so far each time a frame switches to such a texture.
            Rl.ImageMipmaps(ref image);
        }

        var gpu = Rl.LoadTextureFromImage(image);
        Rl.UnloadImage(image);
        Rl.SetTextureFilter(gpu, texture.FilterMode == FilterMode.Point ? TextureFilter.Point : trilinear ? TextureFilter.Trilinear : TextureFilter.Bilinear);
        Rl.SetTextureWrap(gpu, texture.WrapMode == TextureWrapMode.Clamp ? TextureWrap.Clamp : TextureWrap.Repeat);
        return gpu;
    }

    // The picture in memory raylib owns, so that it can add the mipmaps to it.
    private static Image? LoadImage(Texture texture)
    {
        if (texture.FilePath is { } path)
        {
            var loaded = Rl.LoadImage(path);
            if (loaded.Data == null)
            {
                Log.Error("Can't read the texture file {0}", path);
                return null;
            }

            texture.SetLoadedSize(loaded.Width, loaded.Height);
            return loaded;
        }

        fixed (byte* pixels = texture.Pixels)
        {
            var view = new Image
            {
                Data = pixels,
                Width = texture.Width,
                Height = texture.Height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            return Rl.ImageCopy(view);
        }
    }
}
