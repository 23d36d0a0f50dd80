/*
 * Reads one gamepad through raylib for the engine's input. Poll records whether the pad is there;
 * the axis and button queries ask raylib at the moment of the call, but only while that recorded
 * flag is true. Poll therefore has to run first, and until it does the pad counts as absent and
 * reads as zero or not pressed.
 */
using Engine.Input;
using Rl = Raylib_cs.Raylib;
using RlAxis = Raylib_cs.GamepadAxis;
using RlButton = Raylib_cs.GamepadButton;

namespace Engine.Raylib.Input;

/// <summary>The first gamepad raylib finds; its vertical axes are turned so that up is positive.</summary>
public sealed class RaylibGamepad : IGamepadDevice
{
    private const int Pad = 0;

    public bool IsConnected { get; private set; }

    public void Poll() => IsConnected = Rl.IsGamepadAvailable(Pad);

    public float GetAxis(GamepadAxis axis)
    {
        if (!IsConnected)
        {
            return 0f;
        }

        // A stick pushed up reads negative in raylib, so a raw LeftY of -0.8 comes back as 0.8. An
        // axis without an arm here reads as centred.
        return axis switch
        {
            GamepadAxis.LeftX => Rl.GetGamepadAxisMovement(Pad, RlAxis.LeftX),
            GamepadAxis.LeftY => -Rl.GetGamepadAxisMovement(Pad, RlAxis.LeftY),
            GamepadAxis.RightX => Rl.GetGamepadAxisMovement(Pad, RlAxis.RightX),
            GamepadAxis.RightY => -Rl.GetGamepadAxisMovement(Pad, RlAxis.RightY),
            _ => 0f,
        };
    }

    public bool IsDown(GamepadButton button) => IsConnected && Rl.IsGamepadButtonDown(Pad, ToRaylib(button));

    public bool WasPressed(GamepadButton button) => IsConnected && Rl.IsGamepadButtonPressed(Pad, ToRaylib(button));

    public bool WasReleased(GamepadButton button) => IsConnected && Rl.IsGamepadButtonReleased(Pad, ToRaylib(button));

    /// <summary>
    /// Face buttons are matched by their place on the pad, A being the lowest. A button not listed
    /// falls through to MiddleRight, so a new engine button needs its own arm.
    /// </summary>
    private static RlButton ToRaylib(GamepadButton button) => button switch
    {
        GamepadButton.A => RlButton.RightFaceDown,
        GamepadButton.B => RlButton.RightFaceRight,
        GamepadButton.X => RlButton.RightFaceLeft,
        GamepadButton.Y => RlButton.RightFaceUp,
        GamepadButton.LeftShoulder => RlButton.LeftTrigger1,
        GamepadButton.RightShoulder => RlButton.RightTrigger1,
        GamepadButton.Back => RlButton.MiddleLeft,
        _ => RlButton.MiddleRight,
    };
}
