/*
 * Runs the engine host without a window and checks the order of its frame stages, its handling of
 * failures, its ways of ending and the files and screenshots it produces. Most tests hand a
 * RecordingEntry to the host through NewHost; the entry counts and traces each call it gets and
 * can be told to throw. RunFrames runs a given number of frames, while Run goes by the options and
 * returns an exit code. Each test has its own temporary data directory, deleted after the test has
 * disposed its host.
 */
using Engine.Core;
using Engine.Hosting;
using Engine.Platform;
using Engine.Rendering;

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
        // 60 frames of 1/60 s make one second, or 50 steps of 0.02 s; rounding in the summed time
        // may leave the last step for a later frame.
        Assert.InRange(recorder.FixedTicks, 49, 50);
        Assert.Equal(recorder.FixedTicks, physicsSteps);
        Assert.Equal(60, EngineTime.FrameCount);
        Assert.Equal(1.0, EngineTime.Time, 3);
        // The first frame's 1/60 s is shorter than a physics step, so the first fixed tick comes
        // in the second frame, between its tick and late tick.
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
            // Four late ticks in four frames: the failing tick does not cut short its own frame or
            // the later ones.
            Assert.Equal(4, recorder.LateTicks);
            Assert.Single(log.Messages(LogLevel.Error), m => m.Contains("frame tick") && m.Contains("boom"));
        }
        finally
        {
            Log.RemoveSink(log);
        }
    }

    [Fact]
    public void AFailureRepeatedEveryFrameIsLoggedOnceAndThenWithItsCount()
    {
        // Ticks 1 to 10 throw and 11 and 12 succeed, so one failure is logged in full and nine are
        // left to be counted.
        var recorder = new RecordingEntry { FailFromTick = 1, FailUntilTick = 10 };
        var log = new LogRecorder();
        Log.AddSink(log);
        try
        {
            using var host = NewHost(recorder);
            host.RunFrames(12);
            // The count must be logged within the 12 frames, as the host is not yet disposed here.
            // The first entry loses its prefix and the lines after the first, so that the stack
            // trace does not matter.
            Assert.Equal(
                ["frame tick: System.InvalidOperationException: boom", string.Format(RepeatedFailureLog.RepeatedMessage, "frame tick", 9)],
                log.Messages(LogLevel.Error).Select(m => m.StartsWith("Unhandled", StringComparison.Ordinal) ? m["Unhandled exception in ".Length..].Split('\n')[0] : m));
        }
        finally
        {
            Log.RemoveSink(log);
        }
    }

    [Fact]
    public void AStartThatThrowsStopsTheGameWithItsMessageAndAHeadlessRunExitsWithTheFailureCode()
    {
        var recorder = new RecordingEntry { FailOnStart = true };
        var display = new HeadlessDisplay();
        using var host = new EngineHost(new HostOptions { Headless = true, Frames = 100, DataDirectory = _dataDirectory }, display, () => recorder, false);

        // The run is set for 100 frames, yet it must end with no tick at all, and the entry's Quit
        // is not called because it never started properly.
        Assert.Equal(Application.FailureExitCode, host.Run());
        Assert.Equal(0, recorder.Ticks);
        Assert.Equal(0, recorder.Quits);

        // Further frames still leave the entry alone, but they are drawn and carry the message.
        host.RunFrames(2);
        Assert.Equal(0, recorder.Ticks + recorder.LateTicks);
        Assert.Equal("The game can't start: no start", display.LastFrame!.Value.Message);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void AQuitRequestEndsTheRunThroughTheEntryAndSpentFramesDoNot(bool quit, int quits)
    {
        var recorder = new RecordingEntry();
        using var host = NewHost(recorder);
        if (quit)
        {
            // Asked for before the run begins, so the run ends with no ticks and calls the entry's
            // Quit once.
            Application.Quit();
        }

        Assert.Equal(0, host.Run());
        Assert.Equal(quits, recorder.Quits);
        // Without a request the run uses up the 3 frames set in NewHost and ends without calling
        // Quit; both ways return 0.
        Assert.Equal(quit ? 0 : 3, recorder.Ticks);
    }

    [Fact]
    public void HeadlessBackgroundJobsRunAtTheNextFramesBackgroundStageBeforeItsTick()
    {
        var recorder = new RecordingEntry();
        var worker = new BackgroundWorker<int, int>((n, _) =>
        {
            recorder.Trace.Add("job " + n);
            return n * 2;
        }, completion => recorder.Trace.Add("done " + completion.Result));
        // Completions wait in the main thread's queue until RunPending is called, here at each
        // tick. The job started in tick 1 runs before tick 2, which then delivers 21 * 2 = 42.
        recorder.OnTick = tick =>
        {
            MainThreadQueue.RunPending();
            if (tick == 1)
            {
                worker.Start(21);
            }
        };
        using var host = NewHost(recorder);

        host.RunFrames(3);

        // Fixed ticks are left out because they depend on the summed time, not on the job. "tick"
        // precedes "done 42" since the entry traces the tick before it calls OnTick.
        Assert.Equal(["start", "tick", "late", "job 21", "tick", "done 42"], recorder.Trace.Where(t => t != "fixed").Take(6));
    }

    [Fact]
    public void TheRunWritesItsLogIntoTheDataDirectory()
    {
        // The block disposes the host before the log file is read.
        using (var host = NewHost(new RecordingEntry(), writeLog: true))
        {
            Log.Info("hello from the test");
            Assert.Equal(0, host.Run());
        }

        var text = File.ReadAllText(Path.Combine(_dataDirectory, EngineHost.LogFileName));
        Assert.Contains("[info] hello from the test", text);
    }

    [Fact]
    public void ACountedFrameTakesTheScreenshotByItsOwnNumberHoweverManyFramesRanBefore()
    {
        var display = new ShotRecordingDisplay();
        var options = new HostOptions { Headless = true, Frames = 3, DataDirectory = _dataDirectory, ScreenshotPath = "shop.png", ScreenshotFrame = 2 };
        using var host = new EngineHost(options, display, () => new RecordingEntry(), false);

        // Frames before the count, as a busy shop's filling.
        host.RunFrames(10);
        for (var frame = 1; frame <= 3; frame++)
        {
            Assert.True(host.RunCountedFrame(frame));
        }

        // Counted frame 2 comes after 10 uncounted ones, so the engine's own frame count is 12
        // when the shot is taken.
        Assert.Equal([("shop.png", 12L)], display.Shots);
    }

    /// <summary>
    /// The 3 frames matter to Run alone; tests that call RunFrames give their own number.
    /// </summary>
    private EngineHost NewHost(IEngineEntry entry, bool writeLog = false) =>
        new(new HostOptions { Headless = true, Frames = 3, DataDirectory = _dataDirectory }, new HeadlessDisplay(), () => entry, writeLog);

    /// <summary>
    /// Draws nothing and notes the path and frame number of each requested screenshot; it never
    /// asks to close, so it cannot end a run early.
    /// </summary>
    private sealed class ShotRecordingDisplay : IDisplay
    {
        public List<(string Path, long Frame)> Shots { get; } = [];

        public int Width => 1280;

        public int Height => 720;

        public bool CloseRequested => false;

        public float FrameDeltaTime => HeadlessDisplay.FrameTime;

        public void PollEvents()
        {
        }

        public void Draw(FrameView frame, string? screenshotPath)
        {
            // A path is passed only for a frame that is to be captured.
            if (screenshotPath is not null)
            {
                Shots.Add((screenshotPath, EngineTime.FrameCount));
            }
        }

        public void Dispose()
        {
        }
    }

    /// <summary>
    /// Counts and traces a call before any exception it throws, so failed calls are counted too.
    /// </summary>
    private sealed class RecordingEntry : IEngineEntry
    {
        public int? FailOnTick { get; init; }

        /// <summary>
        /// Needs FailUntilTick as well: a comparison with null is false, so a range with one end
        /// unset never fails a tick.
        /// </summary>
        public int? FailFromTick { get; init; }

        public int? FailUntilTick { get; init; }

        public bool FailOnStart { get; init; }

        public Action<int>? OnTick { get; set; }

        public int Quits { get; private set; }

        public List<string> Trace { get; } = [];

        public int Starts { get; private set; }

        public int Ticks { get; private set; }

        public int FixedTicks { get; private set; }

        public int LateTicks { get; private set; }

        public void Start()
        {
            Starts++;
            Trace.Add("start");
            if (FailOnStart)
            {
                throw new InvalidOperationException("no start");
            }
        }

        public void Tick(float deltaTime)
        {
            Ticks++;
            Trace.Add("tick");
            // Runs after the tick is traced and before it may throw, so whatever the callback
            // traces follows "tick".
            OnTick?.Invoke(Ticks);
            if (Ticks == FailOnTick || (Ticks >= FailFromTick && Ticks <= FailUntilTick))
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

        public void Quit() => Quits++;
    }
}
