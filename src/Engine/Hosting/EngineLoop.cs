using System.Diagnostics;
using Engine.Core;
using Engine.Rendering;
using Engine.Resources;

namespace Engine.Hosting;

/// <summary>
/// One frame: poll the devices, complete a pending scene load, let the UI deliver input, tick the entry, run the physics steps that
/// are due, late tick, advance tweens and routines, destroy what was asked to go, draw.
/// </summary>
public sealed class EngineLoop
{
    private readonly IDisplay _display;
    private readonly IEngineEntry _entry;
    private float _fixedAccumulator;
    private bool _started;

    public EngineLoop(IDisplay display, IEngineEntry entry)
    {
        _display = display;
        _entry = entry;
    }

    /// <summary>Input devices read their state (after the window's events were polled).</summary>
    public event Action? InputPolled;

    /// <summary>The UI toolkit delivers touches and clicks to its listeners.</summary>
    public event Action? UiDelivering;

    /// <summary>The physics world advances one fixed step, after the entry's physics tick.</summary>
    public event Action<float>? PhysicsStepping;

    /// <summary>Tweens and routines advance, after the entry's late tick.</summary>
    public event Action<float>? FrameEnding;

    /// <summary>Lines the window shows over the scene.</summary>
    public Func<IReadOnlyList<string>>? StatusLines { get; set; }

    public IDisplay Display => _display;

    /// <summary>When set, every frame's time is added to it (--bench).</summary>
    public FrameTimings? Timings { get; set; }

    /// <summary>The next drawn frame is also written to this PNG file.</summary>
    public string? ScreenshotPath { get; set; }

    public void Start()
    {
        if (_started)
        {
            return;
        }

        _started = true;
        Guard("start-up", _entry.Start);
        SceneObjects.FlushDestroyed();
    }

    public void RunFrame()
    {
        Start();
        var frameStart = Stopwatch.GetTimestamp();
        _display.PollEvents();
        Screen.SetSize(_display.Width, _display.Height);
        Graphics.ClearQueued();
        InputPolled?.Invoke();
        EngineTime.BeginFrame(_display.FrameDeltaTime);
        var dt = EngineTime.DeltaTime;

        Guard("scene loading", SceneManager.ProcessPending);
        Guard("UI input", () => UiDelivering?.Invoke());
        Guard("frame tick", () => _entry.Tick(dt));

        _fixedAccumulator += dt;
        var step = EngineTime.FixedDeltaTime;
        while (_fixedAccumulator >= step)
        {
            _fixedAccumulator -= step;
            Guard("physics tick", () => _entry.FixedTick(step));
            Guard("physics step", () => PhysicsStepping?.Invoke(step));
        }

        Guard("late tick", _entry.LateTick);
        Guard("tweens and routines", () => FrameEnding?.Invoke(dt));
        Guard("destroying objects", SceneObjects.FlushDestroyed);

        var status = StatusLines?.Invoke() ?? [];
        var screenshot = ScreenshotPath;
        ScreenshotPath = null;
        EngineTime.EndFrame();
        var drawStart = Stopwatch.GetTimestamp();
        _display.Draw(new FrameView(RenderSettings.ClearColor, status), screenshot);
        var logic = Stopwatch.GetElapsedTime(frameStart, drawStart).TotalMilliseconds;
        var draw = Stopwatch.GetElapsedTime(drawStart).TotalMilliseconds;
        Timings?.Add(logic, draw);
        FrameTimeOverlay.Record(logic + draw, draw);
    }

    // A failing stage is logged and the game goes on with the next one, as a player would want.
    private static void Guard(string stage, Action action)
    {
        try
        {
            action();
        }
        catch (Exception exception)
        {
            Log.Exception(exception, $"Unhandled exception in {stage}");
        }
    }
}
