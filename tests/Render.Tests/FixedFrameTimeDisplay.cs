using Engine.Hosting;
using Engine.Rendering;

namespace Render.Tests;

/// <summary>
/// A window whose every frame lasts 1/60 s of game time however long the machine takes to draw it, so that
/// what a picture shows after a number of frames (a hint half faded in, the hands' sway) does not depend on
/// how busy the machine is.
/// </summary>
public sealed class FixedFrameTimeDisplay(IDisplay window) : IDisplay
{
    public int Width => window.Width;

    public int Height => window.Height;

    public bool CloseRequested => window.CloseRequested;

    public float FrameDeltaTime => HeadlessDisplay.FrameTime;

    public DrawStageTimes LastDrawStages => window.LastDrawStages;

    /// <summary>Frames enough for the given game time to pass in full, with one to spare for rounding.</summary>
    public int FramesFor(float seconds) => (int)MathF.Ceiling(seconds / HeadlessDisplay.FrameTime) + 1;

    public void PollEvents() => window.PollEvents();

    public void Draw(FrameView frame, string? screenshotPath) => window.Draw(frame, screenshotPath);

    public void Dispose() => window.Dispose();
}
