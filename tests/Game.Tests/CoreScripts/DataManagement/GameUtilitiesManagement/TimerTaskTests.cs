/*
 * Drives countdowns, repeating timers and task sequences by hand through Tick, so elapsed time is
 * exactly the sum of the values passed in and no real clock is involved. Callbacks count their
 * runs or note the tick number, which shows both whether and when an action fired. Tick lengths
 * are mostly binary fractions such as 0.5 and 0.25, so the exact float comparisons hold. A
 * countdown runs from construction, while a repeating timer or a sequence has to be started first.
 */
using CoreScripts.DataManagement.GameUtilitiesManagement;

namespace Game.Tests.CoreScripts.DataManagement.GameUtilitiesManagement;

public sealed class TimerTaskTests
{
    [Fact]
    public void ACountdownFiresOnceInTheTickThatReachesZeroAndReportsItsProgress()
    {
        var fired = 0;
        var countdown = new CountdownTask(2f, () => fired++);
        Assert.True(countdown.IsRunning());
        Assert.Equal(0f, countdown.GetProgress());

        countdown.Tick(0.5f);
        countdown.Tick(0.5f);
        // Two ticks of 0.5 have used 1 of 2 seconds, hence 0.5.
        Assert.Equal(0.5f, countdown.GetProgress());
        countdown.Tick(0.5f);
        Assert.Equal(0, fired);
        countdown.Tick(0.5f);
        Assert.Equal(1, fired);
        Assert.False(countdown.IsRunning());

        // A finished countdown ignores further time: it does not fire again, and its progress
        // stays at 1.
        countdown.Tick(5f);
        Assert.Equal(1, fired);
        Assert.Equal(1f, countdown.GetProgress());
    }

    [Fact]
    public void ACountdownThatRestartsItselfInItsActionFiresEveryDuration()
    {
        var firedAt = new List<int>();
        // Declared before it is assigned because the lambda has to capture the variable in order
        // to restart the task.
        CountdownTask? countdown = null;
        var tick = 0;
        countdown = new CountdownTask(1f, () =>
        {
            firedAt.Add(tick);
            countdown!.Restart();
        });

        for (tick = 1; tick <= 6; tick++)
        {
            countdown.Tick(0.5f);
        }

        // A duration of 1 needs two ticks of 0.5, so every second tick fires. The restart made
        // inside the action has to outlast the rest of that Tick, or the list would end at 2.
        Assert.Equal([2, 4, 6], firedAt);
        Assert.True(countdown.IsRunning());
    }

    [Fact]
    public void StoppingKeepsTheRemainingTimeAndANewDurationCountsFromTheNextRestart()
    {
        var fired = 0;
        var countdown = new CountdownTask(2f, () => fired++);
        countdown.Tick(1.5f);
        countdown.Stop();
        // The running count is untouched by the new duration. After Restart the full 10 seconds
        // apply: 9 is not enough, and 9 + 1 fires.
        countdown.SetDuration(10f);
        countdown.Tick(1f);
        Assert.Equal(0, fired);

        countdown.Restart();
        countdown.Tick(9f);
        Assert.Equal(0, fired);
        countdown.Tick(1f);
        Assert.Equal(1, fired);
    }

    [Fact]
    public void ARepeatingTimerSpeedsUpByItsMultiplierAndStopsAfterItsRepeatCount()
    {
        var firedInTick = new List<int>();
        var tick = 0;
        var timer = new RepeatingTask(1f, 3, 2f, () => firedInTick.Add(tick));
        Assert.False(timer.IsRunning());
        timer.Restart();

        for (tick = 1; tick <= 6; tick++)
        {
            timer.Tick(0.5f);
        }

        // The first wait of 1 second takes two half-second ticks. The multiplier of 2 then
        // shortens the wait so that a single tick covers it, giving ticks 3 and 4; the third
        // firing uses up the repeat count, so ticks 5 and 6 do nothing.
        Assert.Equal([2, 3, 4], firedInTick);
        Assert.False(timer.IsRunning());
    }

    [Fact]
    public void ARepeatingTimerFiresAtMostOncePerTickAndDropsTheOvershoot()
    {
        var fired = 0;
        var timer = new RepeatingTask(1f, int.MaxValue, 1f, () => fired++);
        timer.Restart();

        timer.Tick(5f);
        // Five intervals fit into this tick, yet one firing results and the surplus 4 seconds are
        // discarded, so the next 0.25 gives a progress of exactly 0.25.
        Assert.Equal(1, fired);
        Assert.Equal(0f, timer.GetProgress());

        timer.Tick(0.25f);
        Assert.Equal(0.25f, timer.GetProgress());
    }

    [Fact]
    public void StartingWithTheActionNowRunsItAtOnceWithoutCountingIt()
    {
        var fired = 0;
        var timer = new RepeatingTask(1f, 1, 1f, () => fired++);

        timer.SetRunning(true, true);
        Assert.Equal(1, fired);
        Assert.True(timer.IsRunning());

        // The immediate run left the repeat count of 1 untouched; this firing uses it up and stops
        // the timer.
        timer.Tick(1f);
        Assert.Equal(2, fired);
        Assert.False(timer.IsRunning());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-3)]
    public void ARepeatCountOfZeroOrLessStopsAfterTheFirstFiring(int repeatCount)
    {
        var timer = new RepeatingTask(1f, repeatCount, 1f, null);
        timer.Restart();

        // The action is null here, so firing must also work with nothing to call.
        timer.Tick(1f);

        Assert.False(timer.IsRunning());
    }

    [Fact]
    public void ARepeatingTimerWhoseActionRestartsItKeepsRunningPastItsRepeatCount()
    {
        RepeatingTask? timer = null;
        var fired = 0;
        timer = new RepeatingTask(1f, 1, 1f, () =>
        {
            fired++;
            timer!.Restart();
        });
        timer.Restart();

        timer.Tick(1f);
        timer.Tick(1f);

        Assert.Equal(2, fired);
        // With a repeat count of 1 each firing would end the timer, but the restart from within
        // the action takes precedence over that stop.
        Assert.True(timer.IsRunning());
    }

    [Fact]
    public void ASequenceGivesTheNextTaskItsFirstTickOnTheFollowingTick()
    {
        var log = new List<string>();
        var sequence = new TaskSequence();
        sequence.AddTask(new CountdownTask(1f, () => log.Add("first")));
        sequence.AddTask(new CountdownTask(1f, () => log.Add("second")));
        Assert.False(sequence.IsRunning());
        sequence.Restart();

        // The first task uses this whole tick; the second gets none of it, though the sequence
        // already counts as running for its sake.
        sequence.Tick(1f);
        Assert.Equal(["first"], log);
        Assert.True(sequence.IsRunning());

        sequence.Tick(1f);
        Assert.Equal(["first", "second"], log);
        Assert.False(sequence.IsRunning());

        // Restarting a finished sequence begins again with its first task, which must be able to
        // run a second time.
        sequence.Restart();
        sequence.Tick(1f);
        Assert.Equal(["first", "second", "first"], log);
    }

    [Fact]
    public void AnEmptySequenceStaysStoppedAndAddingATaskDoesNotStartIt()
    {
        var fired = 0;
        var sequence = new TaskSequence();
        sequence.Restart();
        Assert.False(sequence.IsRunning());

        sequence.AddTask(new CountdownTask(1f, () => fired++));
        // The countdown would run by itself from construction, but a stopped sequence passes no
        // time on to it.
        sequence.Tick(1f);

        Assert.False(sequence.IsRunning());
        Assert.Equal(0, fired);
    }
}
