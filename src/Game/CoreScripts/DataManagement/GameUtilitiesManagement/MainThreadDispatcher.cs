using Engine.Core;
using Engine.Platform;

namespace CoreScripts.DataManagement.GameUtilitiesManagement;

/// <summary>
/// Moves work from other threads to the main thread. Work posted here and work that the engine's background
/// workers post to <see cref="MainThreadQueue"/> share one queue, so both reach the game at this dispatcher's
/// tick, in the order in which they were posted.
/// </summary>
public sealed class MainThreadDispatcher
{
    public const string SecondDispatcherMessage = "Attempt to create second Dispatcher!";

    private static readonly Lock Gate = new();
    private static MainThreadDispatcher? _instance;

    private readonly int _mainThreadId;

    static MainThreadDispatcher() => GameStatics.Registry.Register(ReleaseInstance);

    private MainThreadDispatcher(int mainThreadId) => _mainThreadId = mainThreadId;

    /// <summary>Makes the one dispatcher and binds it to the calling thread; a second call keeps the first.</summary>
    public static MainThreadDispatcher Create()
    {
        if (_instance is not null)
        {
            Log.Error(SecondDispatcherMessage);
            return _instance;
        }

        _instance = new MainThreadDispatcher(Environment.CurrentManagedThreadId);
        return _instance;
    }

    /// <summary>
    /// On the main thread the action runs at once, before this returns; from any other thread it is queued for
    /// the next tick. Before the dispatcher exists every caller's work is queued.
    /// </summary>
    public static void Run(Action? action)
    {
        if (action is null)
        {
            return;
        }

        if (_instance is { } dispatcher && dispatcher.IsMainThread)
        {
            action();
            return;
        }

        lock (Gate)
        {
            MainThreadQueue.Post(action);
        }
    }

    /// <summary>
    /// Runs what was queued when the drain began. A failing action ends the drain and its exception goes to the
    /// caller; the actions behind it stay queued for the next tick. Main thread only.
    /// </summary>
    public void Tick(float delta)
    {
        // Held for the whole drain: a thread that posts meanwhile waits, and its work runs in the next tick.
        lock (Gate)
        {
            MainThreadQueue.RunPending();
        }
    }

    private bool IsMainThread => Environment.CurrentManagedThreadId == _mainThreadId;

    /// <summary>The host's shutdown: the next run in this process binds a dispatcher to its own main thread.</summary>
    internal static void ReleaseInstance() => _instance = null;
}
