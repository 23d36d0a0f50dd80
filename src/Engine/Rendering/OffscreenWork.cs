namespace Engine.Rendering;

/// <summary>What an <see cref="OffscreenWork"/> item does on the device.</summary>
public enum OffscreenWorkKind
{
    /// <summary>A camera draws into its target texture.</summary>
    RenderCamera,

    /// <summary>A render texture is drawn into another through a material (<see cref="ShaderKeys.Mirror"/> mirrors it left to right).</summary>
    Blit,

    /// <summary>A render texture's pixels are read back into a texture of its size.</summary>
    ReadPixels,

    /// <summary>A texture's pixels become a face of a cube map.</summary>
    CopyToCubemapFace,
}

/// <summary>
/// One step of the drawing the game asked for off the screen this frame. The device does the frame's steps
/// in the order they were asked, before it draws the frame's cameras; a camera's pass is planned with the
/// frame's others, from the camera as it stands then.
/// </summary>
public sealed class OffscreenWork
{
    internal OffscreenWork(OffscreenWorkKind kind) => Kind = kind;

    public OffscreenWorkKind Kind { get; }

    public Camera? Camera { get; internal init; }

    /// <summary>Whether <see cref="GlobalShaderKeywords.NoReflection"/> was set when the camera was rendered.</summary>
    public bool WithoutReflections { get; internal init; }

    /// <summary>The camera's pass, once planned.</summary>
    public CameraPass? Pass { get; internal set; }

    public RenderTexture? Source { get; internal init; }

    public RenderTexture? Target { get; internal init; }

    public Material? Material { get; internal init; }

    public Texture? Texture { get; internal init; }

    public Cubemap? Cubemap { get; internal init; }

    public CubemapFace Face { get; internal init; }

    /// <summary>For <see cref="OffscreenWorkKind.CopyToCubemapFace"/>: the step itself, which needs no device.</summary>
    public void CopyFace()
    {
        if (Kind == OffscreenWorkKind.CopyToCubemapFace && Cubemap is { IsDestroyed: false } cube && Texture is { } source && source.Pixels.Length == cube.Size * cube.Size * 4)
        {
            cube.SetFacePixels(Face, source.Pixels);
        }
    }
}
