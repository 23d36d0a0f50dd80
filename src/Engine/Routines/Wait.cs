namespace Engine.Routines;

/// <summary>The steps a routine yields to wait across frames.</summary>
public static class Wait
{
    /// <summary>Resumes at the end of the current frame, after the late tick; from inside that pass, at the end of the next.</summary>
    public static RoutineWait EndOfFrame { get; } = new(RoutineWaitKind.EndOfFrame);

    /// <summary>Resumes on the first frame end at which this many seconds of game time have passed.</summary>
    public static RoutineWait Seconds(float seconds) => new(RoutineWaitKind.Seconds, seconds);

    /// <summary>Resumes on the first frame end at which the condition holds.</summary>
    public static RoutineWait Until(Func<bool> condition)
    {
        ArgumentNullException.ThrowIfNull(condition);
        return new RoutineWait(RoutineWaitKind.Until, condition: condition);
    }

    /// <summary>Runs another routine in place, at once, and resumes as soon as it has ended.</summary>
    public static RoutineWait Routine(IEnumerator<RoutineWait> body)
    {
        ArgumentNullException.ThrowIfNull(body);
        return new RoutineWait(RoutineWaitKind.Routine, body: body);
    }
}
