namespace Engine.Input;

/// <summary>Gamepad buttons by position: A is the bottom face button, B the right, X the left, Y the top.</summary>
public enum GamepadButton
{
    A,
    B,
    X,
    Y,
    LeftShoulder,
    RightShoulder,
    Back,
    Start,
}
