namespace Engine.Input;

/// <summary>
/// Buttons that a script presses and releases between frames. The next poll turns what happened since the
/// last one into this frame's edges, so a press and a release before one poll read as both in one frame.
/// </summary>
internal sealed class ScriptedButtons<T>
    where T : notnull
{
    private readonly HashSet<T> _down = [];
    private readonly HashSet<T> _scriptedDown = [];
    private readonly HashSet<T> _pressed = [];
    private readonly HashSet<T> _released = [];
    private readonly List<(T Button, bool Down)> _pending = [];

    public void Press(T button) => _pending.Add((button, true));

    public void Release(T button) => _pending.Add((button, false));

    public void Poll()
    {
        _pressed.Clear();
        _released.Clear();
        foreach (var (button, down) in _pending)
        {
            if (down && _scriptedDown.Add(button))
            {
                _pressed.Add(button);
            }
            else if (!down && _scriptedDown.Remove(button))
            {
                _released.Add(button);
            }
        }

        _pending.Clear();
        _down.Clear();
        _down.UnionWith(_scriptedDown);
    }

    public bool IsDown(T button) => _down.Contains(button);

    public bool WasPressed(T button) => _pressed.Contains(button);

    public bool WasReleased(T button) => _released.Contains(button);
}
