using System.Numerics;
using Engine.Core;

namespace Engine.Rendering;

/// <summary>
/// What one camera draws this frame. Opaque draws are grouped into batches ordered by shader, then by
/// bands of depth, texture and material, nearest first; blended ones come farthest first where they
/// overlap on the screen, and batch with equal ones where nothing between lies over them.
/// </summary>
public sealed class CameraPass
{
    public Camera Camera { get; internal set; } = null!;

    public ViewportRect Viewport { get; internal set; }

    public CameraClearFlags ClearFlags { get; internal set; }

    public Color ClearColor { get; internal set; }

    public Vector3 Eye { get; internal set; }

    /// <summary>World to camera space in the engine's frame (+Z ahead).</summary>
    public Matrix4x4 View { get; internal set; }

    public float FieldOfView { get; internal set; }

    public float Near { get; internal set; }

    public float Far { get; internal set; }

    public float Aspect { get; internal set; }

    /// <summary>The cube map its shiny materials reflect; none draws them without.</summary>
    public Cubemap? Reflection { get; internal set; }

    /// <summary>The layers the camera sees, for what the device draws of its own (UI in the world).</summary>
    public int CullingMask { get; internal set; }

    /// <summary>Opaque draws, each batch's draws together and nearest first.</summary>
    public List<DrawItem> Opaque { get; } = [];

    public List<DrawItem> Blended { get; } = [];

    /// <summary>Runs of <see cref="Opaque"/> in drawing order.</summary>
    public List<DrawBatch> OpaqueBatches { get; } = [];

    /// <summary>Runs of <see cref="Blended"/> in drawing order, which is the list's own.</summary>
    public List<DrawBatch> BlendedBatches { get; } = [];

    public List<PointLightData> PointLights { get; } = [];

    /// <summary>Where each of <see cref="Blended"/> falls in the view, by its place as it was added.</summary>
    internal List<ScreenArea> BlendedAreas { get; } = [];

    /// <summary>The camera's world to clip matrix, for <see cref="BlendedAreas"/>.</summary>
    internal Matrix4x4 ViewProjection { get; set; }

    internal LastDrawOrder OpaqueOrder { get; } = new();

    internal LastDrawOrder BlendedOrder { get; } = new();

    internal CameraPass()
    {
    }

    internal void Clear()
    {
        Opaque.Clear();
        Blended.Clear();
        BlendedAreas.Clear();
        OpaqueBatches.Clear();
        BlendedBatches.Clear();
        PointLights.Clear();
    }
}
