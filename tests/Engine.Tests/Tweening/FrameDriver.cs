using Engine.Core;
using Engine.Hosting;

namespace Engine.Tests.Tweening;

/// <summary>
/// The headless host with an entry that runs the test's actions in the frame tick, and a hook that runs
/// after the tweens and routines of each frame; frames are 1/60 s and numbered from 0.
/// </summary>
internal sealed class FrameDriver : IDisposable
{
    public const float FrameTime = HeadlessDisplay.FrameTime;

    private readonly string _dataDirectory = Directory.CreateTempSubdirectory("tt-tween-").FullName;
    private readonly EngineHost _host;

    public FrameDriver()
    {
        Log.AddSink(Recorder);
        _host = new EngineHost(
            new HostOptions { Headless = true, Frames = int.MaxValue, DataDirectory = _dataDirectory },
            new HeadlessDisplay(),
            () => new ScriptedEntry(this),
            writeLogFile: false);
        _host.Loop.FrameEnding += _ => AfterFrame?.Invoke(Frame);
    }

    public LogRecorder Recorder { get; } = new();

    /// <summary>The number of the frame being run, or of the next one between runs.</summary>
    public static long Frame => EngineTime.FrameCount;

    /// <summary>Runs in the frame tick of every frame.</summary>
    public Action<long>? EachTick { get; set; }

    /// <summary>Runs in the late tick of every frame, before tweens and routines.</summary>
    public Action<long>? EachLateTick { get; set; }

    /// <summary>Runs after the tweens and routines of every frame.</summary>
    public Action<long>? AfterFrame { get; set; }

    public void Run(int frames) => _host.RunFrames(frames);

    public void Dispose()
    {
        _host.Dispose();
        Log.RemoveSink(Recorder);
        Directory.Delete(_dataDirectory, recursive: true);
    }

    private sealed class ScriptedEntry(FrameDriver driver) : IEngineEntry
    {
        public void Start()
        {
        }

        public void Tick(float deltaTime) => driver.EachTick?.Invoke(Frame);

        public void FixedTick(float fixedDeltaTime)
        {
        }

        public void LateTick() => driver.EachLateTick?.Invoke(Frame);
    }
}
