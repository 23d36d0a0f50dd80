using System.Text;

namespace Engine.Input;

/// <summary>The keyboard of headless runs and tests: what the script presses, releases and types reaches the next frame.</summary>
public sealed class HeadlessKeyboard : IKeyboardDevice
{
    private readonly ScriptedButtons<Key> _keys = new();
    private readonly StringBuilder _pendingText = new();

    public string TypedText { get; private set; } = string.Empty;

    public void Press(Key key) => _keys.Press(key);

    public void Release(Key key) => _keys.Release(key);

    /// <summary>Down and up before the next frame: that frame sees both edges.</summary>
    public void Tap(Key key)
    {
        Press(key);
        Release(key);
    }

    public void Type(string text) => _pendingText.Append(text);

    public void Poll()
    {
        _keys.Poll();
        TypedText = _pendingText.ToString();
        _pendingText.Clear();
    }

    public bool IsDown(Key key) => _keys.IsDown(key);

    public bool WasPressed(Key key) => _keys.WasPressed(key);

    public bool WasReleased(Key key) => _keys.WasReleased(key);
}
