using System.Diagnostics;
using Engine.Core;
using Engine.Rendering;
using Engine.Resources;

namespace Engine.Hosting;

/// <summary>
/// One frame: poll the devices, complete a pending scene load, let the UI deliver input, run the background jobs due (headless),
/// tick the entry, run the physics steps that are due, late tick, advance tweens, routines, animators, navigation (obstacles,
/// path searches, agents) and sound, destroy what was asked to go, draw. Once the game has failed
/// (<see cref="Application.Failure"/>) a frame only shows the failure's message.
/// </summary>
public sealed class EngineLoop
{
    private static readonly Color FailureClearColor = new(0.12f, 0.12f, 0.14f);

    private readonly IDisplay _display;
    private readonly IEngineEntry _entry;
    private readonly RepeatedFailureLog _failures = new();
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

    /// <summary>Tweens, routines and animators, then navigation and the sound sources advance, after the entry's late tick.</summary>
    public event Action<float>? FrameEnding;

    /// <summary>Lines the window shows over the scene.</summary>
    public Func<IReadOnlyList<string>>? StatusLines { get; set; }

    public IDisplay Display => _display;

    /// <summary>When set, every frame's time is added to it (--bench).</summary>
    public FrameTimings? Timings { get; set; }

    /// <summary>The next drawn frame is also written to this PNG file.</summary>
    public string? ScreenshotPath { get; set; }

    /// <summary>The loop's record of failing stages; the host flushes it when the run ends.</summary>
    public RepeatedFailureLog Failures => _failures;

    public void Start()
    {
        if (_started)
        {
            return;
        }

        _started = true;
        try
        {
            _entry.Start();
        }
        catch (Exception exception)
        {
            // Half started, the game would fail anew every frame: stop it with one clear message instead.
            Log.Exception(exception, "The game can't start");
            Application.Fail("The game can't start: " + exception.Message);
        }

        SceneObjects.FlushDestroyed();
    }

    public void RunFrame()
    {
        Start();
        var frameStart = Stopwatch.GetTimestamp();
        _display.PollEvents();
        Screen.SetSize(_display.Width, _display.Height);
        Graphics.ClearQueued();
        if (Application.Failure is { } failure)
        {
            EngineTime.BeginFrame(_display.FrameDeltaTime);
            EngineTime.EndFrame();
            var failureShot = ScreenshotPath;
            ScreenshotPath = null;
            _display.Draw(new FrameView(FailureClearColor, [], failure), failureShot);
            return;
        }

        InputPolled?.Invoke();
        EngineTime.BeginFrame(_display.FrameDeltaTime);
        var dt = EngineTime.DeltaTime;

        // The stages run through static lambdas over a value state so that a frame allocates no delegates.
        Guard("scene loading", static _ => SceneManager.ProcessPending(), 0);
        Guard("UI input", static loop => loop.UiDelivering?.Invoke(), this);
        Guard("background work", static _ => Platform.BackgroundWork.RunDue(), 0);
        Guard("frame tick", static s => s.Loop._entry.Tick(s.Dt), (Loop: this, Dt: dt));

        _fixedAccumulator += dt;
        var step = EngineTime.FixedDeltaTime;
        while (_fixedAccumulator >= step)
        {
            _fixedAccumulator -= step;
            Guard("physics tick", static s => s.Loop._entry.FixedTick(s.Dt), (Loop: this, Dt: step));
            Guard("physics step", static s => s.Loop.PhysicsStepping?.Invoke(s.Dt), (Loop: this, Dt: step));
        }

        Guard("late tick", static loop => loop._entry.LateTick(), this);
        Guard("tweens, routines, animators, navigation and sound", static s => s.Loop.FrameEnding?.Invoke(s.Dt), (Loop: this, Dt: dt));
        Guard("destroying objects", static _ => SceneObjects.FlushDestroyed(), 0);

        // The status lines only show with the diagnostics overlay; building them every frame would be waste.
        var status = FrameTimeOverlay.Visible ? StatusLines?.Invoke() ?? [] : [];
        var screenshot = ScreenshotPath;
        ScreenshotPath = null;
        EngineTime.EndFrame();
        var drawStart = Stopwatch.GetTimestamp();
        _display.Draw(new FrameView(RenderSettings.ClearColor, status), screenshot);
        var logic = Stopwatch.GetElapsedTime(frameStart, drawStart).TotalMilliseconds;
        var draw = Stopwatch.GetElapsedTime(drawStart).TotalMilliseconds;
        Timings?.Add(logic, draw, _display.LastDrawStages);
        FrameTimeOverlay.Record(logic + draw, draw);
    }

    // A failing stage is logged and the game goes on with the next one, as a player would want.
    private void Guard<TState>(string stage, Action<TState> action, TState state)
    {
        try
        {
            action(state);
            _failures.Succeeded(stage);
        }
        catch (Exception exception)
        {
            _failures.Failed(stage, exception);
        }
    }
}
