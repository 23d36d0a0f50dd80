using Engine.Rendering;

namespace Engine.Hosting;

/// <summary>No window: fixed frames (1/60 s unless told otherwise), and the last frame and its drawing plan kept for inspection.</summary>
public sealed class HeadlessDisplay : IDisplay
{
    public const float FrameTime = 1f / 60f;

    /// <summary>The screen's size; tests change it as a player resizes a window.</summary>
    public int Width { get; set; } = 1280;

    public int Height { get; set; } = 720;

    public bool CloseRequested => false;

    /// <summary>Every frame's length; tests set it to play at another frame rate.</summary>
    public float FrameDeltaTime { get; init; } = FrameTime;

    public FrameView? LastFrame { get; private set; }

    /// <summary>What the cameras would have drawn in the last frame: planned as in the window, without a device.</summary>
    public FramePlan? LastPlan { get; private set; }

    /// <summary>Off, a frame is not planned at all, so a benchmark times the game's logic alone.</summary>
    public bool PlansFrames { get; init; } = true;

    public void PollEvents()
    {
    }

    public void Draw(FrameView frame, string? screenshotPath)
    {
        if (screenshotPath is not null)
        {
            throw new NotSupportedException("The headless host draws nothing; screenshots need the windowed host.");
        }

        LastFrame = frame;
        if (PlansFrames)
        {
            LastPlan = RenderPlanner.Build(EstimatingTextRasterizer.Instance, LastPlan);
            // Without a device nothing is drawn or read back; what needs none still happens.
            foreach (var work in LastPlan.Offscreen)
            {
                work.CopyFace();
            }
        }
    }

    public void Dispose()
    {
    }
}
