namespace CoreScripts.DataManagement.GameUtilitiesManagement;

/// <summary>Runs its tasks one after another; a child gets its first tick on the tick after the one before it ended.</summary>
public sealed class TaskSequence : UpdatableTask
{
    private readonly List<UpdatableTask> _tasks = [];
    private int _index;
    private bool _running;

    public bool IsRunning() => _running;

    /// <summary>Appends a task without starting the sequence: a sequence built after construction starts with <see cref="Restart"/>.</summary>
    public void AddTask(UpdatableTask task)
    {
        ArgumentNullException.ThrowIfNull(task);
        _tasks.Add(task);
    }

    public void Restart()
    {
        if (_tasks.Count == 0)
        {
            _running = false;
            return;
        }

        foreach (var task in _tasks)
        {
            task.Restart();
        }

        _index = 0;
        _running = true;
    }

    public void Tick(float delta)
    {
        if (!_running)
        {
            return;
        }

        var current = _tasks[_index];
        current.Tick(delta);
        if (current.IsRunning())
        {
            return;
        }

        _index++;
        if (_index >= _tasks.Count)
        {
            _running = false;
        }
    }

    /// <summary>Stops the sequence and leaves its children as they are.</summary>
    public void Stop() => _running = false;
}
