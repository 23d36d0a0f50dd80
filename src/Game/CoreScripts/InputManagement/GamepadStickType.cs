/*
 * GamepadInputController creates its sticks as Left and Right only; None is the zero value.
 */
namespace CoreScripts.InputManagement;

public enum GamepadStickType
{
    None = 0,
    Left = 1,
    Right = 2,
}
