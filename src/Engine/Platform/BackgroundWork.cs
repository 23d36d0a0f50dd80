namespace Engine.Platform;

/// <summary>
/// Where the jobs of the background workers run. In the window they run on pool threads. Headless they run
/// on the frame: a job started in one frame runs at the background stage of the next frame, before the
/// game's tick, whose drain of <see cref="MainThreadQueue"/> then delivers its completion, so a run is the
/// same on every machine and tests step it frame by frame.
/// </summary>
public static class BackgroundWork
{
    private static readonly Queue<Action> Due = new();

    public static bool RunsOnFrames { get; private set; }

    /// <summary>Chooses frames (headless) or threads (the window) for the jobs started from now on; drops jobs left from a previous run.</summary>
    public static void UseFrames(bool frames)
    {
        RunsOnFrames = frames;
        Due.Clear();
    }

    /// <summary>Runs the job on a pool thread, or queues it for the next frame's background stage.</summary>
    public static void Schedule(Action job)
    {
        if (RunsOnFrames)
        {
            Due.Enqueue(job);
        }
        else
        {
            Task.Run(job);
        }
    }

    /// <summary>The background stage of a frame: runs the jobs started before it began; jobs they start wait for the next frame.</summary>
    public static void RunDue()
    {
        for (var count = Due.Count; count > 0 && Due.TryDequeue(out var job); count--)
        {
            job();
        }
    }
}
