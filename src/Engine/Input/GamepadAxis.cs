namespace Engine.Input;

/// <summary>Stick axes from −1 to 1: right and up are positive.</summary>
public enum GamepadAxis
{
    LeftX,
    LeftY,
    RightX,
    RightY,
}
