using Engine.Rendering;
using Raylib_cs;

namespace Engine.Raylib.Rendering;

/// <summary>The engine's cube maps on the GPU, uploaded again after each change.</summary>
internal sealed unsafe class GpuCubemapCache : IDisposable
{
    private readonly GpuResourceCache<Cubemap, uint> _cache = new(Upload, Rlgl.UnloadTexture, framesBeforeRelease: 120);

    public uint? Get(Cubemap cubemap) => _cache.Get(cubemap, cubemap.Version);

    public void EndFrame() => _cache.EndFrame();

    public void Dispose() => _cache.Clear();

    // OpenGL takes a cube face's rows bottom first; the engine keeps them top first, as every picture.
    private static uint? Upload(Cubemap cubemap)
    {
        var rowBytes = cubemap.Size * 4;
        var faceBytes = rowBytes * cubemap.Size;
        var data = new byte[faceBytes * 6];
        for (var face = 0; face < 6; face++)
        {
            var pixels = cubemap.FacePixels((CubemapFace)face);
            for (var row = 0; row < cubemap.Size; row++)
            {
                pixels.Slice(row * rowBytes, rowBytes).CopyTo(data.AsSpan((face * faceBytes) + ((cubemap.Size - 1 - row) * rowBytes)));
            }
        }

        fixed (byte* bytes = data)
        {
            var id = Rlgl.LoadTextureCubemap(bytes, cubemap.Size, PixelFormat.UncompressedR8G8B8A8, 1);
            return id == 0 ? null : id;
        }
    }
}
