/*
 * Runs routines, written as local iterator functions, through simulated frames and checks in which
 * frame they resume, stop or clean up. The frame driver calls back in the tick, in the late tick
 * and after a frame, and its frame count goes on from one Run to the next. Starting a routine runs
 * its body up to the first yield at once, so step counts include one made before any later frame.
 * Two seconds span 120 frames here, which makes a frame 1/60 s.
 */
using Engine.Core;
using Engine.Routines;
using Engine.Tests.Tweening;

namespace Engine.Tests.Routines;

public sealed class RoutineTests : IDisposable
{
    private readonly FrameDriver _driver = new();
    private readonly List<string> _trace = [];

    public void Dispose() => _driver.Dispose();

    /// <summary>
    /// The wait begins in frame 10 and lasts 120 frames, so it ends in frame 130. Destroying the
    /// owner in the tick of frame 130 is too late to prevent the resume, because destruction takes
    /// effect later than the call; doing so in frame 129 or earlier prevents it.
    /// </summary>
    [Theory]
    [InlineData(null, 130L)]
    [InlineData(130L, 130L)]
    [InlineData(129L, null)]
    [InlineData(60L, null)]
    public void AWaitOfTwoSecondsResumesOnTheFirstFrameAtOrAfterTwoSecondsUnlessItsOwnerIsGone(long? destroyAtFrame, long? resumedAt)
    {
        var owner = new GameObject("Bar").AddComponent<Owner>();
        double startTime = 0;
        var resumes = new List<(long Frame, double Waited)>();
        var cleanedUp = false;
        IEnumerator<RoutineWait> WaitTwoSeconds()
        {
            try
            {
                // Read inside the routine, since it starts in frame 10 and not at time zero.
                startTime = EngineTime.Time;
                yield return Wait.Seconds(2f);
                resumes.Add((FrameDriver.Frame, EngineTime.Time - startTime));
            }
            finally
            {
                cleanedUp = true;
            }
        }

        Routine? routine = null;
        var timeBeforeResume = 0.0;
        _driver.EachTick = frame =>
        {
            if (frame == 10)
            {
                routine = RoutineRunner.Start(owner, WaitTwoSeconds());
            }

            if (frame == destroyAtFrame)
            {
                SceneObjects.Destroy(owner.GameObject);
            }
        };
        // Keeps the time waited as of frame 129 and ignores the other frames, to show that the
        // routine could not have resumed one frame sooner.
        _driver.AfterFrame = frame => timeBeforeResume = frame == 129 ? EngineTime.Time - startTime : timeBeforeResume;

        _driver.Run(200);

        Assert.Equal(resumedAt is null ? [] : [resumedAt.Value], resumes.Select(r => r.Frame));
        // The small tolerance allows for rounding in the summed frame times.
        Assert.All(resumes, r => Assert.True(r.Waited >= 2.0 - 1e-5));
        Assert.True(timeBeforeResume < 2.0, "the frame before still lies short of 2 s");
        // Holds for the destroyed owners too: a routine cut short is disposed, which runs its
        // finally block.
        Assert.True(cleanedUp);
        Assert.False(routine!.IsRunning);
        Assert.Equal(0, RoutineRunner.RunningCount);
    }

    [Fact]
    public void DestroyingOnlyTheOwningComponentStopsItsRoutines()
    {
        var holder = new GameObject("Holder");
        var owner = holder.AddComponent<Owner>();
        var steps = 0;
        IEnumerator<RoutineWait> EveryFrame()
        {
            while (true)
            {
                steps++;
                yield return Wait.EndOfFrame;
            }
        }

        RoutineRunner.Start(owner, EveryFrame());
        _driver.Run(5);
        // Only the component is destroyed, so the routine's life must follow its owner and not the
        // game object.
        SceneObjects.Destroy(owner);
        _driver.Run(5);

        // The start, frames 0 to 4, and frame 5, at whose end the component goes.
        Assert.Equal(7, steps);
        Assert.False(holder.IsDestroyed);
        Assert.Equal(0, RoutineRunner.RunningCount);
    }

    [Fact]
    public void EndOfFrameResumesAfterTheLateTickOfTheSameFrameThenOfEachNextFrame()
    {
        var owner = new GameObject("Bar").AddComponent<Owner>();
        IEnumerator<RoutineWait> Relayout()
        {
            _trace.Add($"started {FrameDriver.Frame}");
            yield return Wait.EndOfFrame;
            _trace.Add($"laid out {FrameDriver.Frame}");
            yield return Wait.EndOfFrame;
            _trace.Add($"again {FrameDriver.Frame}");
        }

        _driver.EachTick = frame =>
        {
            if (frame == 3)
            {
                RoutineRunner.Start(owner, Relayout());
            }
        };
        _driver.EachLateTick = frame => _trace.Add($"late {frame}");

        _driver.Run(6);

        // Started in the tick of frame 3, the first wait ends after that frame's late tick. The
        // second is asked for during the end-of-frame step itself and must wait for frame 4,
        // otherwise a loop of such waits would never leave the frame.
        Assert.Equal(["late 0", "late 1", "late 2", "started 3", "late 3", "laid out 3", "late 4", "again 4", "late 5"], _trace);
    }

    [Fact]
    public void WaitUntilResumesAtTheEndOfTheFrameTheConditionTurnsTrue()
    {
        var owner = new GameObject("Watcher").AddComponent<Owner>();
        var ready = false;
        var checks = 0;
        var resumedAt = -1L;
        IEnumerator<RoutineWait> AwaitReady()
        {
            yield return Wait.Until(() =>
            {
                checks++;
                return ready;
            });
            resumedAt = FrameDriver.Frame;
        }

        RoutineRunner.Start(owner, AwaitReady());
        // The flag changes in the tick and is seen at the end of the same frame, hence the resume
        // in frame 7.
        _driver.EachTick = frame => ready = frame >= 7;

        _driver.Run(12);

        Assert.Equal(7, resumedAt);
        // One check at the end of each frame from 0 to 7 makes 8; starting the routine does not
        // check the condition.
        Assert.Equal(8, checks);
    }

    [Fact]
    public void AnOwnerStopsOneRoutineOrAllOfItsOwnAndTheirCleanUpRuns()
    {
        var owner = new GameObject("Dialog").AddComponent<Owner>();
        var other = new GameObject("Other").AddComponent<Owner>();
        var counts = new Dictionary<string, int>();
        IEnumerator<RoutineWait> Count(string name)
        {
            try
            {
                while (true)
                {
                    counts[name] = counts.GetValueOrDefault(name) + 1;
                    yield return Wait.Seconds(0.1f);
                }
            }
            finally
            {
                _trace.Add($"{name} cleaned up");
            }
        }

        var first = RoutineRunner.Start(owner, Count("first"));
        RoutineRunner.Start(owner, Count("second"));
        RoutineRunner.Start(other, Count("other"));
        // A wait of 0.1 s takes 6 frames. After 13 frames two waits have passed, giving 3 counts
        // with the one made at the start; after 25 there are 5, and after 37 there are 7. The odd
        // frame in each total keeps the stops clear of the moment a wait ends.
        _driver.Run(13);
        RoutineRunner.Stop(first);
        _driver.Run(12);
        RoutineRunner.StopAll(owner);
        _driver.Run(12);

        Assert.Equal(3, counts["first"]);
        Assert.Equal(5, counts["second"]);
        Assert.Equal(7, counts["other"]);
        // The third routine belongs to another owner and is still running, so its clean-up has not
        // been traced.
        Assert.Equal(["first cleaned up", "second cleaned up"], _trace);
        Assert.Equal(1, RoutineRunner.RunningCount);
    }

    [Fact]
    public void ARoutineCanStopItselfFromInsideItsStep()
    {
        var owner = new GameObject("Self").AddComponent<Owner>();
        Routine? self = null;
        var steps = 0;
        IEnumerator<RoutineWait> StopAfterTwo()
        {
            while (true)
            {
                // The first step runs inside Start, before "self" is assigned, so the routine may
                // use the variable from its second step on. The yield after the stop is still
                // reached, but no third step follows.
                if (++steps == 2)
                {
                    self!.Stop();
                }

                yield return Wait.EndOfFrame;
            }
        }

        self = RoutineRunner.Start(owner, StopAfterTwo());
        _driver.Run(5);

        Assert.Equal(2, steps);
        Assert.False(self.IsRunning);
    }

    [Fact]
    public void ANestedRoutineRunsInPlaceAndItsCallerGoesOnTheMomentItEnds()
    {
        var owner = new GameObject("Rewards").AddComponent<Owner>();
        IEnumerator<RoutineWait> Step(string name, bool shown)
        {
            if (!shown)
            {
                yield break;
            }

            _trace.Add($"{name} {FrameDriver.Frame}");
            yield return Wait.Seconds(0.5f);
        }

        IEnumerator<RoutineWait> Reveal()
        {
            yield return Wait.EndOfFrame;
            yield return Wait.Routine(Step("licence", shown: true));
            // This nested routine ends without yielding, so the caller must move on within the
            // same frame.
            yield return Wait.Routine(Step("employee", shown: false));
            yield return Wait.Routine(Step("store area", shown: true));
            _trace.Add($"continue {FrameDriver.Frame}");
        }

        RoutineRunner.Start(owner, Reveal());
        _driver.Run(90);

        // The first wait ends with frame 0, and each shown step then takes 0.5 s, or 30 frames.
        // "store area" lands on 30 and not 31 because neither the end of a nested routine nor the
        // empty one costs a frame.
        Assert.Equal(["licence 0", "store area 30", "continue 60"], _trace);
    }

    [Fact]
    public void AFailingRoutineIsLoggedWithItsOwnerAndTheOthersGoOn()
    {
        var owner = new GameObject("Broken").AddComponent<Owner>();
        var ticks = 0;
        IEnumerator<RoutineWait> Fail()
        {
            yield return Wait.EndOfFrame;
            throw new InvalidOperationException("routine broke");
        }

        IEnumerator<RoutineWait> Tick()
        {
            while (true)
            {
                ticks++;
                yield return Wait.EndOfFrame;
            }
        }

        // Started ahead of the other routine, so an exception that escaped the runner could keep
        // that one from being stepped.
        var failing = RoutineRunner.Start(owner, Fail());
        RoutineRunner.Start(owner, Tick());
        _driver.Run(4);

        Assert.Single(_driver.Recorder.Messages(LogLevel.Error), m => m.Contains(nameof(Owner)) && m.Contains("routine broke"));
        Assert.False(failing.IsRunning);
        // One step at the start and one in each of the frames 0 to 3; a frame lost to the
        // exception would leave fewer.
        Assert.Equal(5, ticks);
    }

    [Fact]
    public void ARoutineForADestroyedOwnerIsNotStarted()
    {
        var owner = new GameObject("Gone").AddComponent<Owner>();
        SceneObjects.Destroy(owner.GameObject);
        // Destruction is carried out during a frame, so one has to pass before the owner counts as
        // gone.
        _driver.Run(1);
        var ran = false;
        IEnumerator<RoutineWait> Body()
        {
            ran = true;
            yield return Wait.EndOfFrame;
        }

        // The caller still gets a routine object, one that is not running, so it can query it
        // without a null check. The body is never entered, not even up to its first yield.
        var routine = RoutineRunner.Start(owner, Body());

        Assert.False(ran);
        Assert.False(routine.IsRunning);
        Assert.Single(_driver.Recorder.Messages(LogLevel.Warning), m => m.Contains("destroyed"));
    }

    private sealed class Owner : Component
    {
    }
}
