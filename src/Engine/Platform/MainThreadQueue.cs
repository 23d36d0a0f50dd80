using System.Collections.Concurrent;
using Engine.Core;

namespace Engine.Platform;

/// <summary>
/// Work handed to the main thread from any other thread. The game's data layer drains it once per frame,
/// so what other threads finish reaches game code at a known point of the frame, in posting order.
/// </summary>
public static class MainThreadQueue
{
    private static readonly ConcurrentQueue<Action> Pending = new();

    public static int Count => Pending.Count;

    static MainThreadQueue() => EngineStatics.Registry.Register(Clear);

    public static void Post(Action action)
    {
        ArgumentNullException.ThrowIfNull(action);
        Pending.Enqueue(action);
    }

    /// <summary>Runs what was posted before this call began; work posted while it runs waits for the next call.</summary>
    public static void RunPending(Action<Exception>? onError = null)
    {
        var count = Pending.Count;
        for (var i = 0; i < count && Pending.TryDequeue(out var action); i++)
        {
            try
            {
                action();
            }
            catch (Exception exception) when (onError is not null)
            {
                onError(exception);
            }
        }
    }

    /// <summary>Drops everything queued; the host calls it before a new run.</summary>
    public static void Clear() => Pending.Clear();
}
