namespace CoreScripts.DataManagement.GameUtilitiesManagement;

/// <summary>
/// Fires its action every interval until it has fired a given number of times. After each firing the time
/// step is scaled by a multiplier, so a multiplier above 1 makes the firings come ever faster (key repeat).
/// </summary>
public sealed class RepeatingTask : UpdatableTask
{
    private float _elapsed;
    private float _speed = 1f;
    private readonly float _speedMultiplier;
    private float _interval;
    private int _count;
    private int _repeatCount;
    private bool _running;
    private Action? _action;

    public RepeatingTask(float interval, int repeatCount, float speedMultiplier, Action? action)
    {
        _interval = interval;
        _repeatCount = repeatCount;
        _speedMultiplier = speedMultiplier;
        _action = action;
    }

    public bool IsRunning() => _running;

    /// <summary>Starting resets the count and the speed; with <paramref name="runActionNow"/> the action runs at once, uncounted.</summary>
    public void SetRunning(bool run, bool runActionNow)
    {
        if (!run)
        {
            _running = false;
            return;
        }

        _count = 0;
        _running = true;
        _elapsed = 0f;
        _speed = 1f;
        if (runActionNow)
        {
            _action?.Invoke();
        }
    }

    public void Restart() => SetRunning(true, false);

    public void Stop() => _running = false;

    /// <summary>Fires at most once per tick, however large the step; the time beyond the interval is dropped.</summary>
    public void Tick(float delta)
    {
        if (!_running)
        {
            return;
        }

        _elapsed += _speed * delta;
        if (_elapsed >= _interval)
        {
            _elapsed = 0f;
            Fire();
        }
    }

    public void SetAction(Action? action) => _action = action;

    public void SetRepeatCount(int repeatCount) => _repeatCount = repeatCount;

    public void SetInterval(float seconds) => _interval = seconds;

    /// <summary>How far the timer is towards its next firing, from 0 to 1.</summary>
    public float GetProgress() => _interval > 0f ? Math.Clamp(_elapsed / _interval, 0f, 1f) : 1f;

    private void Fire()
    {
        _count++;
        _speed *= _speedMultiplier;
        _action?.Invoke();
        // Read after the action, so an action that restarts the timer keeps it running.
        if (_count >= _repeatCount)
        {
            _running = false;
        }
    }
}
