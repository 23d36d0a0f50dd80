using Engine.Core;

namespace Engine.Routines;

/// <summary>Starts routines for their owners and resumes them once per frame, after the tweens.</summary>
public static class RoutineRunner
{
    private static readonly List<Routine> Running = [];

    public static int RunningCount
    {
        get
        {
            var count = 0;
            foreach (var routine in Running)
            {
                if (routine.IsRunning)
                {
                    count++;
                }
            }

            return count;
        }
    }

    static RoutineRunner() => EngineStatics.Registry.Register(Reset);

    /// <summary>Runs the body at once up to its first wait; it then belongs to the owner and ends with it.</summary>
    public static Routine Start(Component owner, IEnumerator<RoutineWait> body)
    {
        ArgumentNullException.ThrowIfNull(owner);
        ArgumentNullException.ThrowIfNull(body);
        var routine = new Routine(owner, body);
        if (routine.IsOwnerDestroyed)
        {
            Log.Warning("A routine was not started because its owner {0} is destroyed.", owner.GetType().Name);
            routine.Stop();
            return routine;
        }

        Running.Add(routine);
        RunStep(routine);
        return routine;
    }

    public static void Stop(Routine? routine) => routine?.Stop();

    public static void StopAll(Component owner)
    {
        for (var i = 0; i < Running.Count; i++)
        {
            if (ReferenceEquals(Running[i].Owner, owner))
            {
                Running[i].Stop();
            }
        }
    }

    /// <summary>Resumes each routine whose wait is over, at most one step each; routines started meanwhile wait for the next pass.</summary>
    internal static void Advance()
    {
        var count = Running.Count;
        for (var i = 0; i < count; i++)
        {
            var routine = Running[i];
            if (!routine.IsRunning)
            {
                continue;
            }

            if (routine.IsOwnerDestroyed)
            {
                routine.Stop();
                continue;
            }

            RunStep(routine, checkWait: true);
        }

        Running.RemoveAll(static routine => !routine.IsRunning);
    }

    /// <summary>Forgets every routine without calling anything; the host uses it before a new run.</summary>
    internal static void Reset() => Running.Clear();

    private static void RunStep(Routine routine, bool checkWait = false)
    {
        try
        {
            if (!checkWait || routine.IsWaitOver())
            {
                routine.Step();
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception, $"A routine of {routine.Owner.GetType().Name} failed and was stopped");
            routine.Stop();
        }
    }
}
