using System.Numerics;
using Engine.Core;

namespace Engine.Rendering;

/// <summary>What one camera draws this frame, in drawing order: opaque nearest first, then blended farthest first.</summary>
public sealed class CameraPass
{
    public required Camera Camera { get; init; }

    public required ViewportRect Viewport { get; init; }

    public required CameraClearFlags ClearFlags { get; init; }

    public required Color ClearColor { get; init; }

    public required Vector3 Eye { get; init; }

    /// <summary>World to camera space in the engine's frame (+Z ahead).</summary>
    public required Matrix4x4 View { get; init; }

    public required float FieldOfView { get; init; }

    public required float Near { get; init; }

    public required float Far { get; init; }

    public required float Aspect { get; init; }

    public List<DrawItem> Opaque { get; } = [];

    public List<DrawItem> Blended { get; } = [];

    public List<PointLightData> PointLights { get; } = [];
}
