using Engine.Input;

namespace CoreScripts.InputManagement;

/// <summary>Reports the game's keys: the press keys as they go down and up, the movement keys every frame they are held.</summary>
public sealed class KeyboardInputController
{
    private static readonly Key[] PressKeys =
    [
        Key.E, Key.F, Key.I, Key.Q, Key.P, Key.R, Key.Space, Key.W, Key.S, Key.A, Key.D, Key.LeftControl, Key.G,
        Key.Escape, Key.X, Key.Z, Key.C, Key.Up, Key.Down, Key.Left, Key.Right, Key.Enter, Key.Backspace,
        Key.Digit1, Key.Digit2, Key.Digit3, Key.Digit4, Key.Digit5,
    ];

    private static readonly Key[] HeldKeys = [Key.W, Key.S, Key.A, Key.D, Key.LeftShift];

    private readonly NullKeyboardReceiver _nullReceiver = new();
    private readonly HashSet<Key> _reportedDown = [];
    private IKeyboardInputReceiver? _receiver;

    public IKeyboardInputReceiver? Receiver => _receiver;

    /// <summary>None installs the receiver that ignores everything.</summary>
    public void SetReceiver(IKeyboardInputReceiver? receiver) => _receiver = receiver ?? _nullReceiver;

    /// <summary>
    /// While the player types into a text field the letters are text, not moves or commands; only the
    /// releases of keys reported down before still go out then, so a key held when the field opened does not
    /// stay down for the receiver.
    /// </summary>
    public void Tick(bool typing = false)
    {
        var receiver = _receiver;
        if (receiver is null)
        {
            return;
        }

        var keyboard = EngineInput.Keyboard;
        foreach (var key in PressKeys)
        {
            if (keyboard.WasPressed(key) && !typing)
            {
                _reportedDown.Add(key);
                receiver.OnKeyDown(key);
            }

            // A key pressed and let go within one frame goes down and up in it.
            if (keyboard.WasReleased(key) && _reportedDown.Remove(key))
            {
                receiver.OnKeyUp(key);
            }
        }

        if (typing)
        {
            return;
        }

        foreach (var key in HeldKeys)
        {
            if (keyboard.IsDown(key))
            {
                receiver.OnKeyHeld(key);
            }
        }
    }
}
