namespace Engine.Rendering;

/// <summary>
/// A picture the device draws into: a camera's target or a copy's. It lives on the device only, from its
/// first use until <see cref="Release"/>.
/// </summary>
public sealed class RenderTexture
{
    public RenderTexture(int width, int height, int depthBits)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(width, 1);
        ArgumentOutOfRangeException.ThrowIfLessThan(height, 1);
        Width = width;
        Height = height;
        DepthBits = depthBits;
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Bits of the depth buffer asked for, 0 for none needed; the desktop device gives every render texture a full depth buffer.</summary>
    public int DepthBits { get; }

    public bool IsReleased { get; private set; }

    /// <summary>Frees its pixels on the device; a released texture is neither drawn into nor read.</summary>
    public void Release() => IsReleased = true;
}
