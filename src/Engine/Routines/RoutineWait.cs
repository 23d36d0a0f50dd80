namespace Engine.Routines;

/// <summary>What a routine waits for before its next step; made by <see cref="Wait"/>.</summary>
public sealed class RoutineWait
{
    internal RoutineWait(RoutineWaitKind kind, float seconds = 0f, Func<bool>? condition = null, IEnumerator<RoutineWait>? body = null)
    {
        Kind = kind;
        Seconds = seconds;
        Condition = condition;
        Body = body;
    }

    internal RoutineWaitKind Kind { get; }

    internal float Seconds { get; }

    internal Func<bool>? Condition { get; }

    internal IEnumerator<RoutineWait>? Body { get; }
}
