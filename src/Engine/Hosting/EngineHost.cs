using Engine.Animation;
using Engine.Audio;
using Engine.Core;
using Engine.Input;
using Engine.Navigation;
using Engine.Platform;
using Engine.Rendering;
using Engine.Rendering.Content;
using Engine.Resources;
using Engine.Routines;
using Engine.Tweening;

namespace Engine.Hosting;

/// <summary>
/// Sets up a run (data directory, log, random seed, clean engine state), then drives the loop until the
/// window closes or the frame budget is spent. The desktop program and the tests use it alike.
/// </summary>
public sealed class EngineHost : IDisposable
{
    public const string LogFileName = "TorqueTill.log";

    private readonly HostOptions _options;
    private readonly FileLogSink? _fileLog;
    private bool _disposed;

    public EngineHost(HostOptions options, IDisplay display, Func<IEngineEntry> createEntry, bool writeLogFile = true)
    {
        _options = options;
        Display = display;

        EngineStatics.Registry.ResetAll();
        BackgroundWork.UseFrames(options.Headless);
        MaterialRegistry.RegisterResourceLoader();
        AppDirectories.SetDataDirectory(options.DataDirectory);
        SandboxStoreSwitch.IsOn = options.SandboxStore;
        EngineRandom.Initialize(options.Seed ?? (options.Headless ? 0 : Environment.TickCount));

        if (writeLogFile)
        {
            _fileLog = new FileLogSink(Path.Combine(AppDirectories.DataDirectory, LogFileName));
            Log.AddSink(_fileLog);
        }

        Entry = createEntry();
        Loop = new EngineLoop(display, Entry) { Timings = options.Bench ? new FrameTimings() : null };
        Loop.InputPolled += EngineInput.Poll;
        Loop.FrameEnding += deltaTime => { Tweens.Advance(deltaTime, EngineTime.UnscaledDeltaTime); RoutineRunner.Advance(); AnimationSystem.Advance(deltaTime); };
        Loop.FrameEnding += NavMesh.Tick;
        Loop.FrameEnding += AudioSystem.Update;
        Loop.PhysicsStepping += Physics.Physics.Simulate;
        Engine.Ui.UiSystem.AttachTo(Loop);
    }

    public IDisplay Display { get; }

    public IEngineEntry Entry { get; }

    public EngineLoop Loop { get; }

    public string? LogFilePath => _fileLog?.Path;

    /// <summary>
    /// Runs the frames of the command line; returns the process exit code. Closing the window or a quit
    /// request ends the run through the entry's <see cref="IEngineEntry.Quit"/>; a failure of the game ends a
    /// headless run at once, while the window shows it until closed.
    /// </summary>
    public int Run()
    {
        Loop.Start();
        var lastFrame = _options.LastFrame;
        while (!Display.CloseRequested && !Application.QuitRequested && (lastFrame is null || EngineTime.FrameCount < lastFrame))
        {
            if (Application.Failure is not null && _options.Headless)
            {
                break;
            }

            if (!RunCountedFrame(EngineTime.FrameCount + 1))
            {
                return 1;
            }
        }

        if (Application.Failure is null && (Display.CloseRequested || Application.QuitRequested))
        {
            Quit();
        }

        Loop.Failures.FlushAll();
        if (Application.Failure is not null)
        {
            return Application.FailureExitCode;
        }

        if (Loop.Timings is not null)
        {
            Console.WriteLine(Loop.Timings.ToJson(_options.Headless ? "headless" : "windowed", includeDraw: !_options.Headless));
        }

        return 0;
    }

    /// <summary>Tells the entry that the program is ending at the player's or the system's wish.</summary>
    public void Quit()
    {
        try
        {
            Entry.Quit();
        }
        catch (Exception exception)
        {
            Log.Exception(exception, "Unhandled exception while quitting");
        }
    }

    /// <summary>
    /// Runs the given frame of the command line's count (the first is 1); the screenshot's frame also writes
    /// the picture. False when the screenshot could not be written, which ends the run with exit code 1.
    /// </summary>
    public bool RunCountedFrame(long frame)
    {
        if (_options.ScreenshotPath is { } path && frame == _options.ScreenshotFrame)
        {
            return TryRunScreenshotFrame(path, frame);
        }

        Loop.RunFrame();
        return true;
    }

    public void RunFrames(int count)
    {
        Loop.Start();
        for (var i = 0; i < count; i++)
        {
            Loop.RunFrame();
        }
    }

    public void Dispose()
    {
        if (_disposed)
        {
            return;
        }

        _disposed = true;
        SceneObjects.DestroyAll();
        Physics.Physics.DisposeWorld();
        Display.Dispose();
        if (_fileLog is not null)
        {
            Log.RemoveSink(_fileLog);
            _fileLog.Dispose();
        }
    }

    private bool TryRunScreenshotFrame(string path, long frame)
    {
        try
        {
            Loop.ScreenshotPath = path;
            Loop.RunFrame();
            Log.Info("Screenshot of frame {0} written to {1}", frame, Path.GetFullPath(path));
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            Log.Error("Can't write the screenshot {0}: {1}", path, exception.Message);
            return false;
        }
    }
}
