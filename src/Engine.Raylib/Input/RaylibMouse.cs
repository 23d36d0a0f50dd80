/*
 * Supplies the engine's mouse state from raylib. Poll copies position, movement and wheel into
 * properties that keep their values until the next Poll, while the button queries ask raylib at
 * the moment of the call. Setting CursorCaptured changes the window's cursor at once, without
 * waiting for Poll.
 */
using System.Numerics;
using Engine.Input;
using Rl = Raylib_cs.Raylib;
using RlButton = Raylib_cs.MouseButton;

namespace Engine.Raylib.Input;

/// <summary>The window's mouse; capturing the cursor hides it and locks it to the window, as mouse look wants.</summary>
public sealed class RaylibMouse : IMouseDevice
{
    private bool _captured;

    public Vector2 Position { get; private set; }

    public Vector2 Delta { get; private set; }

    public float ScrollDelta { get; private set; }

    public bool CursorCaptured
    {
        get => _captured;
        set
        {
            // Only a change reaches raylib, so assigning the same value every frame costs nothing.
            if (_captured == value)
            {
                return;
            }

            _captured = value;
            if (value)
            {
                Rl.DisableCursor();
            }
            else
            {
                Rl.EnableCursor();
            }
        }
    }

    public void Poll()
    {
        Position = Rl.GetMousePosition();
        Delta = Rl.GetMouseDelta();
        // Only the vertical part of the wheel's movement is kept.
        ScrollDelta = Rl.GetMouseWheelMoveV().Y;
    }

    public bool IsDown(MouseButton button) => Rl.IsMouseButtonDown(ToRaylib(button));

    public bool WasPressed(MouseButton button) => Rl.IsMouseButtonPressed(ToRaylib(button));

    public bool WasReleased(MouseButton button) => Rl.IsMouseButtonReleased(ToRaylib(button));

    /// <summary>
    /// A button other than Right or Middle is read as Left.
    /// </summary>
    private static RlButton ToRaylib(MouseButton button) => button switch
    {
        MouseButton.Right => RlButton.Right,
        MouseButton.Middle => RlButton.Middle,
        _ => RlButton.Left,
    };
}
