using System.Numerics;
using Engine.Input;

namespace CoreScripts.InputManagement;

/// <summary>Reports the left mouse button's press, drag and release, and the wheel, with the pointer position.</summary>
public sealed class MouseInputController
{
    private const float MovedSquaredDistance = 1e-10f;

    private IMouseInputReceiver? _receiver;
    private Vector2 _current;
    private Vector2 _previous;

    public IMouseInputReceiver? Receiver => _receiver;

    public void SetReceiver(IMouseInputReceiver? receiver) => _receiver = receiver;

    /// <summary>Drops the receiver, but only when the given one is the current one.</summary>
    public void ClearReceiver(IMouseInputReceiver receiver)
    {
        if (ReferenceEquals(_receiver, receiver))
        {
            _receiver = null;
        }
    }

    public void Tick()
    {
        var receiver = _receiver;
        if (receiver is null)
        {
            return;
        }

        var mouse = EngineInput.Mouse;
        _current = mouse.Position;
        if (mouse.WasPressed(MouseButton.Left))
        {
            receiver.OnMouseDown(_current);
        }
        else if (mouse.IsDown(MouseButton.Left) && Vector2.DistanceSquared(_current, _previous) >= MovedSquaredDistance)
        {
            receiver.OnMouseDrag(_current);
        }
        else if (mouse.WasReleased(MouseButton.Left))
        {
            receiver.OnMouseUp(_current);
        }

        if (mouse.ScrollDelta != 0f)
        {
            receiver.OnMouseScroll(_current, mouse.ScrollDelta);
        }

        _previous = _current;
    }
}
