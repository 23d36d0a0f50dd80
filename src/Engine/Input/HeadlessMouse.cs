/*
 * Script calls gather in pending state, and Poll publishes it as values that hold until the next
 * poll. Position carries over from frame to frame, while a wheel turn lasts for one.
 */
using System.Numerics;

namespace Engine.Input;

/// <summary>The mouse of headless runs and tests: moves, buttons and wheel turns reach the next frame.</summary>
public sealed class HeadlessMouse : IMouseDevice
{
    private readonly ScriptedButtons<MouseButton> _buttons = new();
    private Vector2 _pendingPosition;
    private float _pendingScroll;

    public Vector2 Position { get; private set; }

    public Vector2 Delta { get; private set; }

    public float ScrollDelta { get; private set; }

    public bool CursorCaptured { get; set; }

    public void MoveTo(Vector2 position) => _pendingPosition = position;

    /// <summary>
    /// Builds on moves still pending: MoveTo (10, 0) then MoveBy (5, 0) lands on (15, 0).
    /// </summary>
    public void MoveBy(Vector2 offset) => _pendingPosition += offset;

    public void Press(MouseButton button = MouseButton.Left) => _buttons.Press(button);

    public void Release(MouseButton button = MouseButton.Left) => _buttons.Release(button);

    public void Scroll(float delta) => _pendingScroll += delta;

    public void Poll()
    {
        _buttons.Poll();
        // Needs the old Position, so it comes before the overwrite; afterwards the difference
        // would be zero.
        Delta = _pendingPosition - Position;
        Position = _pendingPosition;
        ScrollDelta = _pendingScroll;
        // Otherwise the same wheel turn would count again in every later frame.
        _pendingScroll = 0f;
    }

    public bool IsDown(MouseButton button) => _buttons.IsDown(button);

    public bool WasPressed(MouseButton button) => _buttons.WasPressed(button);

    public bool WasReleased(MouseButton button) => _buttons.WasReleased(button);
}
