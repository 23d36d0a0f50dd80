namespace Engine.Input;

/// <summary>
/// Turns the left mouse button into touch 0: pressed begins it, held moves it, released ends it. A press and
/// release within one frame still give the touch a frame of its own before it ends, so a quick click is seen.
/// A captured cursor turns the view instead, so it is no touch.
/// </summary>
internal sealed class MouseTouch
{
    public const int TouchId = 0;

    private bool _down;
    private bool _endPending;

    public Touch? Poll(IMouseDevice mouse)
    {
        var held = mouse.IsDown(MouseButton.Left) && !mouse.CursorCaptured;
        if (!_down)
        {
            if (mouse.CursorCaptured || !(held || mouse.WasPressed(MouseButton.Left)))
            {
                return null;
            }

            _down = true;
            _endPending = !held;
            return new Touch(TouchId, TouchPhase.Began, mouse.Position, default);
        }

        if (_endPending || !held)
        {
            _down = false;
            _endPending = false;
            return new Touch(TouchId, TouchPhase.Ended, mouse.Position, mouse.Delta);
        }

        var phase = mouse.Delta == default ? TouchPhase.Stationary : TouchPhase.Moved;
        return new Touch(TouchId, phase, mouse.Position, mouse.Delta);
    }
}
