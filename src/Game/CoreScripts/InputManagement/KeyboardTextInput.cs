using Engine.Core;
using Engine.Input;

namespace CoreScripts.InputManagement;

/// <summary>
/// Typed text for the dialogs that ask for it: one receiver at a time, told of every change of the text
/// and, once the keyboard closes, whether the text was submitted or cancelled.
/// </summary>
public sealed class KeyboardTextInput
{
    private static KeyboardTextInput? _instance;

    private IKeyboardTextReceiver? _receiver;
    private ScreenKeyboard? _keyboard;
    private string _lastText = string.Empty;

    static KeyboardTextInput() => GameStatics.Registry.Register(ReleaseInstance);

    private KeyboardTextInput()
    {
    }

    public bool IsOpen => _keyboard is not null;

    public static KeyboardTextInput GetInstance() => _instance ??= new KeyboardTextInput();

    public void Open(IKeyboardTextReceiver receiver, string text)
    {
        if (_receiver is not null)
        {
            Log.Error(InputConstants.TextReceiverBusyMessage);
            return;
        }

        _receiver = receiver;
        _lastText = text;
        _keyboard = ScreenKeyboard.Open(text);
    }

    public void Tick()
    {
        var keyboard = _keyboard;
        if (keyboard is null)
        {
            return;
        }

        var receiver = _receiver!;
        if (keyboard.Text != _lastText)
        {
            _lastText = keyboard.Text;
            receiver.OnTextChanged(_lastText);
        }

        if (keyboard.Status == ScreenKeyboardStatus.Visible)
        {
            return;
        }

        // Dropped before the receiver hears, so a receiver that opens the keyboard again at once is accepted.
        _receiver = null;
        _keyboard = null;
        if (keyboard.Status == ScreenKeyboardStatus.Done)
        {
            receiver.OnTextSubmitted(_lastText);
        }
        else
        {
            receiver.OnTextCancelled();
        }
    }

    internal static void ReleaseInstance()
    {
        _instance?._keyboard?.Close();
        _instance = null;
    }
}
