using System.Numerics;
using Engine.Core;

namespace Engine.Rendering;

/// <summary>What one camera draws this frame, in drawing order: opaque nearest first, then blended farthest first.</summary>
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

    public List<DrawItem> Opaque { get; } = [];

    public List<DrawItem> Blended { get; } = [];

    public List<PointLightData> PointLights { get; } = [];

    internal CameraPass()
    {
    }

    internal void Clear()
    {
        Opaque.Clear();
        Blended.Clear();
        PointLights.Clear();
    }
}
