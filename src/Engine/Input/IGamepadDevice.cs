namespace Engine.Input;

/// <summary>The first gamepad as it stood at the last poll; a missing pad reads as centred sticks and no buttons.</summary>
public interface IGamepadDevice
{
    bool IsConnected { get; }

    void Poll();

    float GetAxis(GamepadAxis axis);

    bool IsDown(GamepadButton button);

    bool WasPressed(GamepadButton button);

    bool WasReleased(GamepadButton button);
}
