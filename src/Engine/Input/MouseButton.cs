/*
 * Identifies a button in mouse queries; MouseTouch asks only for Left.
 */
namespace Engine.Input;

public enum MouseButton
{
    Left,
    Right,
    Middle,
}
