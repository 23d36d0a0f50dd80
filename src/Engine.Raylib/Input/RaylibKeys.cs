/*
 * Translates the engine's keys into raylib's for RaylibKeyboard, which takes a Null result as an
 * unknown key and answers false for it without asking raylib.
 */
using Engine.Input;
using Raylib_cs;

namespace Engine.Raylib.Input;

/// <summary>The engine's keys as raylib names them.</summary>
internal static class RaylibKeys
{
    /// <summary>
    /// Letters and digits are mapped by offset, so both enums must keep these runs unbroken and in
    /// the same order: Key.C lies 2 past Key.A and gives KeyboardKey.A + 2.
    /// </summary>
    public static KeyboardKey ToRaylib(Key key) => key switch
    {
        >= Key.A and <= Key.Z => KeyboardKey.A + (key - Key.A),
        >= Key.Digit0 and <= Key.Digit9 => KeyboardKey.Zero + (key - Key.Digit0),
        Key.Space => KeyboardKey.Space,
        Key.Enter => KeyboardKey.Enter,
        Key.Escape => KeyboardKey.Escape,
        Key.Backspace => KeyboardKey.Backspace,
        Key.Tab => KeyboardKey.Tab,
        Key.LeftShift => KeyboardKey.LeftShift,
        Key.RightShift => KeyboardKey.RightShift,
        Key.LeftControl => KeyboardKey.LeftControl,
        Key.RightControl => KeyboardKey.RightControl,
        Key.LeftAlt => KeyboardKey.LeftAlt,
        Key.RightAlt => KeyboardKey.RightAlt,
        Key.Up => KeyboardKey.Up,
        Key.Down => KeyboardKey.Down,
        Key.Left => KeyboardKey.Left,
        Key.Right => KeyboardKey.Right,
        Key.F11 => KeyboardKey.F11,
        _ => KeyboardKey.Null,
    };
}
