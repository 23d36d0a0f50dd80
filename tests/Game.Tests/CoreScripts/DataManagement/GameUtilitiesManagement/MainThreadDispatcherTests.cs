/*
 * Checks when, and on which thread, work handed to MainThreadDispatcher and MainThreadQueue runs.
 * Work from another thread waits in the queue until a session frame or a direct Tick drains it,
 * while Run on the main thread executes at once. The thread that runs the test plays the main
 * thread, and OnOtherThread supplies the foreign one. The dispatcher instance and the queue are
 * static, so they are released and cleared on both sides of each test.
 */
using CoreScripts.DataManagement.GameUtilitiesManagement;
using Engine.Core;
using Engine.Platform;
using Game.Tests.Harness;

namespace Game.Tests.CoreScripts.DataManagement.GameUtilitiesManagement;

public sealed class MainThreadDispatcherTests : IDisposable
{
    private readonly LogRecorder _recorder = new();

    public MainThreadDispatcherTests()
    {
        // A dispatcher left by an earlier test would make this test's Create the second one, and
        // leftover actions would run in its first tick.
        MainThreadDispatcher.ReleaseInstance();
        MainThreadQueue.Clear();
        Log.AddSink(_recorder);
    }

    public void Dispose()
    {
        Log.RemoveSink(_recorder);
        MainThreadDispatcher.ReleaseInstance();
        MainThreadQueue.Clear();
    }

    [Fact]
    public void WorkPostedFromOtherThreadsRunsInPostingOrderOnTheMainThreadAtTheNextFrame()
    {
        using var session = new GameSession();
        session.Start();
        var mainThread = Environment.CurrentManagedThreadId;
        var ran = new List<(string Name, int Thread)>();

        OnOtherThread(() => MainThreadDispatcher.Run(() => ran.Add(("billing 1", Environment.CurrentManagedThreadId))));
        // Posting straight to the queue and going through the dispatcher share one order. The
        // helper joins its thread before it returns, so the three posts cannot race.
        OnOtherThread(() => MainThreadQueue.Post(() => ran.Add(("save worker", Environment.CurrentManagedThreadId))));
        OnOtherThread(() => MainThreadDispatcher.Run(() => ran.Add(("billing 2", Environment.CurrentManagedThreadId))));
        Assert.Empty(ran);

        session.RunFrames(1);

        Assert.Equal(["billing 1", "save worker", "billing 2"], ran.Select(r => r.Name));
        Assert.All(ran, r => Assert.Equal(mainThread, r.Thread));
    }

    [Fact]
    public void RunOnTheMainThreadRunsTheActionBeforeItReturns()
    {
        MainThreadDispatcher.Create();
        var ran = false;

        MainThreadDispatcher.Run(() => ran = true);

        Assert.True(ran);
        // The direct path must bypass the queue, since an entry left there would run the action a
        // second time.
        Assert.Equal(0, MainThreadQueue.Count);
    }

    [Fact]
    public void ASecondCreateIsReportedAndKeepsTheFirstDispatcher()
    {
        var first = MainThreadDispatcher.Create();

        MainThreadDispatcher? second = null;
        // Calling from another thread must not make that thread the main one; otherwise the Run
        // below would only be queued and ran would stay false.
        OnOtherThread(() => second = MainThreadDispatcher.Create());

        Assert.Same(first, second);
        Assert.Equal([MainThreadDispatcher.SecondDispatcherMessage], _recorder.Messages(LogLevel.Error));
        var ran = false;
        MainThreadDispatcher.Run(() => ran = true);
        Assert.True(ran);
    }

    [Fact]
    public void AFailingActionEndsTheDrainAndTheActionsBehindItRunInTheNextTick()
    {
        var dispatcher = MainThreadDispatcher.Create();
        var ran = new List<string>();
        OnOtherThread(() =>
        {
            MainThreadDispatcher.Run(() => ran.Add("before"));
            MainThreadDispatcher.Run(() => throw new InvalidOperationException("callback failed"));
            // A null action is accepted and must not stop "after", which is queued behind it.
            MainThreadDispatcher.Run(null);
            MainThreadDispatcher.Run(() => ran.Add("after"));
        });

        // The exception leaves Tick, with the failing action already off the queue. If it stayed
        // there, the next tick would throw again before reaching "after".
        Assert.Throws<InvalidOperationException>(() => dispatcher.Tick(0f));
        Assert.Equal(["before"], ran);

        dispatcher.Tick(0f);
        Assert.Equal(["before", "after"], ran);
    }

    [Fact]
    public void WorkQueuedDuringADrainWaitsForTheNextTick()
    {
        var dispatcher = MainThreadDispatcher.Create();
        var ran = new List<string>();
        OnOtherThread(() => MainThreadDispatcher.Run(() =>
        {
            ran.Add("outer");
            MainThreadQueue.Post(() => ran.Add("inner"));
        }));

        // "inner" joins the queue while "outer" runs, yet it is left for later. An action that
        // reposts itself thus runs once per tick instead of holding one tick forever.
        dispatcher.Tick(0f);
        Assert.Equal(["outer"], ran);

        dispatcher.Tick(0f);
        Assert.Equal(["outer", "inner"], ran);
    }

    // A thread of its own, not the pool: the test's thread must stay the main thread throughout.
    private static void OnOtherThread(Action action)
    {
        var thread = new Thread(() => action());
        thread.Start();
        // Joining ensures that the posts are done before the test goes on, so locals written by
        // the action can be read without a lock. An exception thrown by the action itself would go
        // unhandled on that thread and end the test process.
        thread.Join();
    }
}
