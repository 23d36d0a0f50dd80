using System.Diagnostics;
using Engine.Rendering;
using Rl = Raylib_cs.Raylib;

namespace Engine.Raylib;

/// <summary>
/// Starts each frame: holds it to the frame limit the quality settings ask for, reads the window's events
/// and input, and measures the time since the last frame began. The window presents a frame only once the
/// next one is planned, so raylib's own frame timing, which runs when a frame is presented, would measure
/// the wrong span.
/// </summary>
internal sealed class FramePacer
{
    private long _frameStart;
    private int _appliedVSyncCount = -1;
    private double _targetSeconds;

    /// <summary>Seconds between the start of the last frame and this one's.</summary>
    public float DeltaTime { get; private set; }

    public void BeginFrame()
    {
        if (QualitySettings.VSyncCount != _appliedVSyncCount)
        {
            // The window waits for one refresh per frame by itself; a count of 2 to 4 holds frames to that share of the refresh rate.
            _appliedVSyncCount = QualitySettings.VSyncCount;
            _targetSeconds = _appliedVSyncCount >= 2 ? (double)_appliedVSyncCount / Screen.RefreshRate : 0;
        }

        if (_frameStart != 0 && _targetSeconds > 0)
        {
            var left = _targetSeconds - Stopwatch.GetElapsedTime(_frameStart).TotalSeconds;
            if (left > 0)
            {
                Rl.WaitTime(left);
            }
        }

        var now = Stopwatch.GetTimestamp();
        DeltaTime = _frameStart == 0 ? 0 : (float)Stopwatch.GetElapsedTime(_frameStart, now).TotalSeconds;
        _frameStart = now;
        Rl.PollInputEvents();
    }
}
