namespace Engine.Input;

/// <summary>
/// The text keyboard a phone would show. On the desktop it is a text field over the game: typed characters
/// are added, Backspace takes the last one away, Enter finishes it and Esc cancels it. Only one is open
/// at a time; opening another takes the focus from the first.
/// </summary>
public sealed class ScreenKeyboard
{
    private ScreenKeyboard(string text) => Text = text;

    /// <summary>The field that is open now, or none.</summary>
    public static ScreenKeyboard? Current { get; private set; }

    public string Text { get; set; }

    public ScreenKeyboardStatus Status { get; private set; } = ScreenKeyboardStatus.Visible;

    public bool IsVisible => Status == ScreenKeyboardStatus.Visible;

    public static ScreenKeyboard Open(string? text)
    {
        Current?.End(ScreenKeyboardStatus.LostFocus);
        Current = new ScreenKeyboard(text ?? string.Empty);
        return Current;
    }

    /// <summary>Closes the field as if it had lost the focus.</summary>
    public void Close() => End(ScreenKeyboardStatus.LostFocus);

    internal static void Reset() => Current = null;

    /// <summary>Takes the frame's typing into the open field.</summary>
    internal static void Update(IKeyboardDevice keyboard)
    {
        var field = Current;
        if (field is null)
        {
            return;
        }

        foreach (var character in keyboard.TypedText)
        {
            if (!char.IsControl(character))
            {
                field.Text += character;
            }
        }

        if (keyboard.WasPressed(Key.Backspace) && field.Text.Length > 0)
        {
            // A character outside the basic plane is two chars; take the whole of it.
            var cut = char.IsLowSurrogate(field.Text[^1]) && field.Text.Length > 1 ? 2 : 1;
            field.Text = field.Text[..^cut];
        }

        if (keyboard.WasPressed(Key.Escape))
        {
            field.End(ScreenKeyboardStatus.Canceled);
        }
        else if (keyboard.WasPressed(Key.Enter))
        {
            field.End(ScreenKeyboardStatus.Done);
        }
    }

    private void End(ScreenKeyboardStatus status)
    {
        if (Status != ScreenKeyboardStatus.Visible)
        {
            return;
        }

        Status = status;
        if (ReferenceEquals(Current, this))
        {
            Current = null;
        }
    }
}
