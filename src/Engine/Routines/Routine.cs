using Engine.Core;

namespace Engine.Routines;

/// <summary>
/// One body of work spread over frames, owned by a component: it runs up to its first wait when started,
/// then one step at each frame end whose wait is over, until it ends, is stopped, or its owner is destroyed.
/// </summary>
public sealed class Routine
{
    // Frame times summed as floats land a hair short of a round number of seconds; that frame counts.
    private const double TimeTolerance = 1e-5;

    // Nested routines run on top of the one that yielded them.
    private readonly List<IEnumerator<RoutineWait>> _bodies = [];
    private RoutineWait? _wait;
    private double _waitStartTime;
    private bool _stepping;

    internal Routine(Component owner, IEnumerator<RoutineWait> body)
    {
        Owner = owner;
        _bodies.Add(body);
        IsRunning = true;
    }

    public Component Owner { get; }

    public bool IsRunning { get; private set; }

    internal bool IsOwnerDestroyed => Owner.IsDestroyed || (Owner.IsAttached && Owner.GameObject.IsDestroyed);

    /// <summary>Ends the routine where it waits; its pending finally blocks run.</summary>
    public void Stop()
    {
        if (!IsRunning)
        {
            return;
        }

        IsRunning = false;
        if (!_stepping)
        {
            DisposeBodies();
        }
    }

    internal bool IsWaitOver()
    {
        var wait = _wait;
        if (wait is null)
        {
            return true;
        }

        return wait.Kind switch
        {
            RoutineWaitKind.Seconds => EngineTime.Time - _waitStartTime >= wait.Seconds - TimeTolerance,
            RoutineWaitKind.Until => wait.Condition!(),
            _ => true,
        };
    }

    /// <summary>Runs until the next wait or the end.</summary>
    internal void Step()
    {
        _stepping = true;
        try
        {
            while (IsRunning)
            {
                var body = _bodies[^1];
                var hasNext = body.MoveNext();
                if (!IsRunning)
                {
                    return;
                }

                if (!hasNext)
                {
                    body.Dispose();
                    _bodies.RemoveAt(_bodies.Count - 1);
                    if (_bodies.Count == 0)
                    {
                        IsRunning = false;
                        return;
                    }

                    continue;
                }

                var wait = body.Current ?? throw new InvalidOperationException("A routine yielded nothing; it must yield one of the Wait steps.");
                if (wait.Kind == RoutineWaitKind.Routine)
                {
                    _bodies.Add(wait.Body!);
                    continue;
                }

                _wait = wait;
                _waitStartTime = EngineTime.Time;
                return;
            }
        }
        finally
        {
            _stepping = false;
            if (!IsRunning)
            {
                DisposeBodies();
            }
        }
    }

    private void DisposeBodies()
    {
        for (var i = _bodies.Count - 1; i >= 0; i--)
        {
            _bodies[i].Dispose();
        }

        _bodies.Clear();
        _wait = null;
    }
}
