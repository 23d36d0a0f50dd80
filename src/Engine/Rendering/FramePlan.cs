using System.Numerics;
using Engine.Core;

namespace Engine.Rendering;

/// <summary>
/// Everything a frame draws before the UI: the passes and the lighting they share. A plan handed back
/// to <see cref="RenderPlanner.Build(IWorldTextRasterizer, FramePlan?)"/> is refilled in place, so that
/// its lists are not allocated again every frame.
/// </summary>
public sealed class FramePlan
{
    public List<CameraPass> Passes { get; } = [];

    public Color AmbientLight { get; internal set; }

    /// <summary>Which way the sun's light travels; zero when no sun shines.</summary>
    public Vector3 SunDirection { get; internal set; }

    /// <summary>The sun's colour times its intensity.</summary>
    public Color SunColor { get; internal set; }

    public bool Fog { get; internal set; }

    public Color FogColor { get; internal set; }

    public float FogStart { get; internal set; }

    public float FogEnd { get; internal set; }

    public float RenderScale { get; internal set; } = 1f;

    public int Drawn { get; internal set; }

    public int Culled { get; internal set; }

    private List<CameraPass> Spare { get; } = [];

    /// <summary>Empties the plan for another frame, keeping its passes for reuse, each for the camera it served.</summary>
    internal void Clear()
    {
        for (var i = Passes.Count - 1; i >= 0; i--)
        {
            Spare.Add(Passes[i]);
        }

        Passes.Clear();
        Drawn = 0;
        Culled = 0;
    }

    internal CameraPass NextPass()
    {
        CameraPass pass;
        if (Spare.Count > 0)
        {
            pass = Spare[^1];
            Spare.RemoveAt(Spare.Count - 1);
            pass.Clear();
        }
        else
        {
            pass = new CameraPass();
        }

        Passes.Add(pass);
        return pass;
    }
}
