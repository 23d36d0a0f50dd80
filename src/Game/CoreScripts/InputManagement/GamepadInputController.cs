using System.Numerics;
using Engine.Input;

namespace CoreScripts.InputManagement;

/// <summary>Reports the gamepad's face buttons as they go down and up, and its sticks when they change.</summary>
public sealed class GamepadInputController
{
    /// <summary>An axis at or below this reads as centred, so a worn stick does not creep.</summary>
    public const float DeadZone = 0.01f;

    private IGamepadInputReceiver? _receiver;
    private Vector2 _leftReading;
    private Vector2 _rightReading;

    public GamepadStick LeftStick { get; } = new(GamepadStickType.Left);

    public GamepadStick RightStick { get; } = new(GamepadStickType.Right);

    public IGamepadInputReceiver? Receiver => _receiver;

    public void SetReceiver(IGamepadInputReceiver? receiver) => _receiver = receiver;

    /// <summary>Drops the receiver, but only when the given one is the current one.</summary>
    public void ClearReceiver(IGamepadInputReceiver receiver)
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

        // No delegates here: the frame allocates nothing.
        if (Edge(InputConstants.ButtonA) is { } a)
        {
            receiver.OnGamePadButtonA(a);
        }

        if (Edge(InputConstants.ButtonB) is { } b)
        {
            receiver.OnGamePadButtonB(b);
        }

        if (Edge(InputConstants.ButtonX) is { } x)
        {
            receiver.OnGamePadButtonX(x);
        }

        if (Edge(InputConstants.ButtonY) is { } y)
        {
            receiver.OnGamePadButtonY(y);
        }

        ReadSticks();
        var leftChanged = LeftStick.SetValueIfChanged(_leftReading);
        var rightChanged = RightStick.SetValueIfChanged(_rightReading);
        if (leftChanged)
        {
            receiver.OnGamePadLeftStick(LeftStick);
        }

        if (rightChanged)
        {
            receiver.OnGamePadRightStick(RightStick);
        }
    }

    public void ReadSticks()
    {
        _leftReading = new Vector2(Axis(InputConstants.LeftStickHorizontalAxis), Axis(InputConstants.LeftStickVerticalAxis));
        _rightReading = new Vector2(Axis(InputConstants.RightStickHorizontalAxis), Axis(InputConstants.RightStickVerticalAxis));
    }

    private static float Axis(string name)
    {
        var value = InputBindings.GetAxis(name);
        return MathF.Abs(value) > DeadZone ? value : 0f;
    }

    // True for a press, false for a release, none without either; a press and a release in one frame report only the press.
    private static bool? Edge(string name)
    {
        if (InputBindings.GetButtonDown(name))
        {
            return true;
        }

        return InputBindings.GetButtonUp(name) ? false : null;
    }
}
