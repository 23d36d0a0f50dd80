using Engine.Rendering;

namespace Engine.Hosting;

/// <summary>The window the loop draws into, or its headless twin.</summary>
public interface IDisplay : IDisposable
{
    int Width { get; }

    int Height { get; }

    /// <summary>The player closed the window.</summary>
    bool CloseRequested { get; }

    /// <summary>Seconds since the last frame, as the device measures them.</summary>
    float FrameDeltaTime { get; }

    void PollEvents();

    /// <summary>Draws and presents the frame; with a path, also writes the finished picture there as a PNG.</summary>
    void Draw(FrameView frame, string? screenshotPath);

    /// <summary>How the last <see cref="Draw"/> spent its time; a display without a device measures none of it.</summary>
    DrawStageTimes LastDrawStages => default;
}
