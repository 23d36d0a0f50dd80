using Engine.Rendering;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Engine.Raylib.Rendering;

/// <summary>The engine's render textures on the GPU: made at first use, freed once released or left unused.</summary>
internal sealed class GpuRenderTargetCache : IDisposable
{
    private readonly GpuResourceCache<RenderTexture, RenderTexture2D> _cache = new(Upload, Rl.UnloadRenderTexture, framesBeforeRelease: 30);

    /// <summary>The texture to draw into or read; none once released.</summary>
    public RenderTexture2D? Get(RenderTexture texture) => texture.IsReleased ? null : _cache.Get(texture, 0);

    public void EndFrame() => _cache.EndFrame();

    public void Dispose() => _cache.Clear();

    private static RenderTexture2D? Upload(RenderTexture texture)
    {
        var target = Rl.LoadRenderTexture(texture.Width, texture.Height);
        if (!Rl.IsRenderTextureValid(target))
        {
            return null;
        }

        Rl.SetTextureFilter(target.Texture, TextureFilter.Bilinear);
        return target;
    }
}
