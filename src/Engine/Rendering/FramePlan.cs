using System.Numerics;
using Engine.Core;

namespace Engine.Rendering;

/// <summary>Everything a frame draws before the UI: the passes and the lighting they share.</summary>
public sealed class FramePlan
{
    public List<CameraPass> Passes { get; } = [];

    public Color AmbientLight { get; init; }

    /// <summary>Which way the sun's light travels; zero when no sun shines.</summary>
    public Vector3 SunDirection { get; init; }

    /// <summary>The sun's colour times its intensity.</summary>
    public Color SunColor { get; init; }

    public bool Fog { get; init; }

    public Color FogColor { get; init; }

    public float FogStart { get; init; }

    public float FogEnd { get; init; }

    public float RenderScale { get; init; } = 1f;

    public int Drawn { get; set; }

    public int Culled { get; set; }
}
