namespace Engine.Core;

/// <summary>
/// The process-wide state of one layer that a run fills: each static holder registers how to forget its
/// state the first time it is used, and a new run resets them all at once, so nothing of one run leaks
/// into the next in the same process. Resets run in the order registered, those marked last after the rest.
/// </summary>
public sealed class StateRegistry
{
    private readonly List<Action> _resets = [];
    private readonly List<Action> _lastResets = [];

    public void Register(Action reset, bool last = false)
    {
        var list = last ? _lastResets : _resets;
        if (!list.Contains(reset))
        {
            list.Add(reset);
        }
    }

    public void ResetAll()
    {
        // By index: a reset may touch a holder for the first time, which then registers itself.
        for (var i = 0; i < _resets.Count; i++)
        {
            _resets[i]();
        }

        for (var i = 0; i < _lastResets.Count; i++)
        {
            _lastResets[i]();
        }
    }
}
