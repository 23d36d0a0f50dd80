/*
 * A ScreenKeyboard starts as Visible and leaves it once, for good.
 */
namespace Engine.Input;

public enum ScreenKeyboardStatus
{
    Visible,
    Done,
    Canceled,
    LostFocus,
}
