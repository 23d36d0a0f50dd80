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
    /// <summary>The screen's passes, in drawing order.</summary>
    public List<CameraPass> Passes { get; } = [];

    /// <summary>The drawing off the screen the device does first, in order; a camera's carries its pass.</summary>
    public List<OffscreenWork> Offscreen { get; } = [];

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
        // Spare passes are taken from the end: the screen's go last, so each screen camera gets its own back.
        foreach (var work in Offscreen)
        {
            if (work.Pass is { } pass)
            {
                Spare.Add(pass);
            }
        }

        Offscreen.Clear();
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
        var pass = NextOffscreenPass();
        Passes.Add(pass);
        return pass;
    }

    /// <summary>A pass of its own for a camera drawn off the screen.</summary>
    internal CameraPass NextOffscreenPass()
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

        return pass;
    }
}
