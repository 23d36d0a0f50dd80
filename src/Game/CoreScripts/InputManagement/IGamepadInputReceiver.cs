/*
 * Receives gamepad changes from GamepadInputController.Tick, which reports buttons A, B, X, Y
 * first and then the left and right sticks.
 */
namespace CoreScripts.InputManagement;

public interface IGamepadInputReceiver
{
    /// <summary>
    /// Both sticks already hold this frame's values when either stick callback runs.
    /// </summary>
    void OnGamePadLeftStick(GamepadStick stick);

    void OnGamePadRightStick(GamepadStick stick);

    void OnGamePadButtonA(bool pressed);

    void OnGamePadButtonB(bool pressed);

    void OnGamePadButtonX(bool pressed);

    void OnGamePadButtonY(bool pressed);
}
