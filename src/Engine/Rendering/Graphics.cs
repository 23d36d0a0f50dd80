using System.Numerics;
using Engine.Core;

namespace Engine.Rendering;

/// <summary>
/// Immediate drawing: meshes queued during a frame are drawn by that frame's cameras, then forgotten; and
/// the frame's drawing off the screen (<see cref="OffscreenWork"/>), which the device does in the order asked.
/// </summary>
public static class Graphics
{
    private static readonly List<QueuedDraw> Queued = [];
    private static readonly List<OffscreenWork> Offscreen = [];

    public static IReadOnlyList<QueuedDraw> QueuedDraws => Queued;

    /// <summary>This frame's drawing off the screen, in the order it was asked.</summary>
    public static IReadOnlyList<OffscreenWork> OffscreenWork => Offscreen;

    /// <summary>Draws the mesh with the matrix (local to world) this frame, for every camera that sees the layer.</summary>
    public static void DrawMesh(Mesh mesh, Matrix4x4 matrix, Material material, int layer = 0, int subMesh = -1, Color? color = null)
    {
        ArgumentNullException.ThrowIfNull(mesh);
        ArgumentNullException.ThrowIfNull(material);
        Queued.Add(new QueuedDraw(mesh, matrix, material, layer, subMesh, color));
    }

    /// <summary>Draws <paramref name="source"/> into <paramref name="destination"/> through the material, this frame.</summary>
    public static void Blit(RenderTexture source, RenderTexture destination, Material material)
    {
        ArgumentNullException.ThrowIfNull(source);
        ArgumentNullException.ThrowIfNull(destination);
        ArgumentNullException.ThrowIfNull(material);
        Offscreen.Add(new OffscreenWork(OffscreenWorkKind.Blit) { Source = source, Target = destination, Material = material });
    }

    /// <summary>Reads the render texture's pixels back into <paramref name="destination"/>, of its size, this frame.</summary>
    public static void ReadPixels(RenderTexture source, Texture destination)
    {
        ArgumentNullException.ThrowIfNull(source);
        ArgumentNullException.ThrowIfNull(destination);
        if (destination.Width != source.Width || destination.Height != source.Height)
        {
            throw new ArgumentException($"A {source.Width}x{source.Height} render texture is read into a texture of its size, not {destination.Width}x{destination.Height}.", nameof(destination));
        }

        Offscreen.Add(new OffscreenWork(OffscreenWorkKind.ReadPixels) { Source = source, Texture = destination });
    }

    /// <summary>Stores the texture's pixels, as they stand once this frame's earlier steps are done, as a face of the cube map.</summary>
    public static void CopyToCubemapFace(Texture source, Cubemap destination, CubemapFace face)
    {
        ArgumentNullException.ThrowIfNull(source);
        ArgumentNullException.ThrowIfNull(destination);
        if (source.Width != destination.Size || source.Height != destination.Size)
        {
            throw new ArgumentException($"A face of the {destination.Size}-pixel cube map takes a texture of its size, not {source.Width}x{source.Height}.", nameof(source));
        }

        Offscreen.Add(new OffscreenWork(OffscreenWorkKind.CopyToCubemapFace) { Texture = source, Cubemap = destination, Face = face });
    }

    internal static void RenderCamera(Camera camera) =>
        Offscreen.Add(new OffscreenWork(OffscreenWorkKind.RenderCamera) { Camera = camera, Target = camera.TargetTexture, WithoutReflections = GlobalShaderKeywords.IsEnabled(GlobalShaderKeywords.NoReflection) });

    /// <summary>The loop calls this as a frame starts, so nothing queued in a frame outlives it.</summary>
    public static void ClearQueued()
    {
        Queued.Clear();
        Offscreen.Clear();
    }
}
