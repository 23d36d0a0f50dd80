using Engine.Core;
using Engine.Hosting;

namespace Engine.Tests.Hosting;

public sealed class EngineLoopTests : IDisposable
{
    private readonly string _dataDirectory = Directory.CreateTempSubdirectory("tt-engine-").FullName;

    public void Dispose() => Directory.Delete(_dataDirectory, recursive: true);

    [Fact]
    public void OneSecondOfHeadlessFramesRunsFiftyPhysicsStepsInOrder()
    {
        var recorder = new RecordingEntry();
        using var host = NewHost(recorder);
        var physicsSteps = 0;
        host.Loop.PhysicsStepping += _ => physicsSteps++;

        host.RunFrames(60);

        Assert.Equal(1, recorder.Starts);
        Assert.Equal(60, recorder.Ticks);
        Assert.Equal(60, recorder.LateTicks);
        Assert.InRange(recorder.FixedTicks, 49, 50);
        Assert.Equal(recorder.FixedTicks, physicsSteps);
        Assert.Equal(60, EngineTime.FrameCount);
        Assert.Equal(1.0, EngineTime.Time, 3);
        Assert.StartsWith("start tick late tick fixed late", string.Join(' ', recorder.Trace));
    }

    [Fact]
    public void AFailingTickIsLoggedAndTheGameGoesOn()
    {
        var recorder = new RecordingEntry { FailOnTick = 2 };
        var log = new LogRecorder();
        Log.AddSink(log);
        try
        {
            using var host = NewHost(recorder);
            host.RunFrames(4);
            Assert.Equal(4, recorder.LateTicks);
            Assert.Single(log.Messages(LogLevel.Error), m => m.Contains("frame tick") && m.Contains("boom"));
        }
        finally
        {
            Log.RemoveSink(log);
        }
    }

    [Fact]
    public void TheRunWritesItsLogIntoTheDataDirectory()
    {
        using (var host = NewHost(new RecordingEntry(), writeLog: true))
        {
            Log.Info("hello from the test");
            Assert.Equal(0, host.Run());
        }

        var text = File.ReadAllText(Path.Combine(_dataDirectory, EngineHost.LogFileName));
        Assert.Contains("[info] hello from the test", text);
    }

    private EngineHost NewHost(IEngineEntry entry, bool writeLog = false) =>
        new(new HostOptions { Headless = true, Frames = 3, DataDirectory = _dataDirectory }, new HeadlessDisplay(), () => entry, writeLog);

    private sealed class RecordingEntry : IEngineEntry
    {
        public int? FailOnTick { get; init; }

        public List<string> Trace { get; } = [];

        public int Starts { get; private set; }

        public int Ticks { get; private set; }

        public int FixedTicks { get; private set; }

        public int LateTicks { get; private set; }

        public void Start()
        {
            Starts++;
            Trace.Add("start");
        }

        public void Tick(float deltaTime)
        {
            Ticks++;
            Trace.Add("tick");
            if (Ticks == FailOnTick)
            {
                throw new InvalidOperationException("boom");
            }
        }

        public void FixedTick(float fixedDeltaTime)
        {
            FixedTicks++;
            Trace.Add("fixed");
        }

        public void LateTick()
        {
            LateTicks++;
            Trace.Add("late");
        }
    }
}
