namespace CoreScripts.DataManagement.GameUtilitiesManagement;

/// <summary>Runs its action once when its duration has been ticked away; it starts running when made.</summary>
public sealed class CountdownTask : UpdatableTask
{
    private readonly Action _action;
    private float _remaining;
    private float _duration;
    private bool _running;

    public CountdownTask(float duration, Action action)
    {
        ArgumentNullException.ThrowIfNull(action);
        _duration = duration;
        _remaining = duration;
        _action = action;
        _running = true;
    }

    public bool IsRunning() => _running;

    public void Tick(float delta)
    {
        if (!_running)
        {
            return;
        }

        _remaining -= delta;
        if (_remaining <= 0f)
        {
            // Stopped before the action runs, so an action that restarts its own countdown makes it repeat.
            _running = false;
            _action();
        }
    }

    public void Restart()
    {
        _remaining = _duration;
        _running = true;
    }

    public void Stop() => _running = false;

    /// <summary>0 at the start, 1 at the end. A countdown without a duration is always at its end.</summary>
    public float GetProgress() => _duration > 0f ? 1f - Math.Clamp(_remaining / _duration, 0f, 1f) : 1f;

    /// <summary>The running countdown keeps its remaining time; the new duration counts from the next restart.</summary>
    public void SetDuration(float seconds) => _duration = seconds;
}
