using System.Text;
using Engine.Input;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Engine.Raylib.Input;

/// <summary>The window's keyboard. raylib keeps the frame's key edges itself; the typed characters are drained here once a frame.</summary>
public sealed class RaylibKeyboard : IKeyboardDevice
{
    private readonly StringBuilder _typed = new();

    public string TypedText { get; private set; } = string.Empty;

    public void Poll()
    {
        _typed.Clear();
        for (var codepoint = Rl.GetCharPressed(); codepoint != 0; codepoint = Rl.GetCharPressed())
        {
            if (Rune.IsValid(codepoint))
            {
                _typed.Append(new Rune(codepoint).ToString());
            }
        }

        TypedText = _typed.ToString();
    }

    public bool IsDown(Key key) => Known(key, out var k) && Rl.IsKeyDown(k);

    // A held Backspace repeats, as it does in any text field.
    public bool WasPressed(Key key) =>
        Known(key, out var k) && (Rl.IsKeyPressed(k) || (key == Key.Backspace && Rl.IsKeyPressedRepeat(k)));

    public bool WasReleased(Key key) => Known(key, out var k) && Rl.IsKeyReleased(k);

    private static bool Known(Key key, out KeyboardKey raylibKey)
    {
        raylibKey = RaylibKeys.ToRaylib(key);
        return raylibKey != KeyboardKey.Null;
    }
}
