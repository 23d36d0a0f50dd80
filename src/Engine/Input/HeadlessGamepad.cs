/*
 * Script calls queue up and become readable only at the next Poll, which EngineInput runs once per
 * frame. IsConnected is the exception: it gates each read and takes effect at once.
 */
namespace Engine.Input;

/// <summary>The gamepad of headless runs and tests: axes hold what the script set, buttons reach the next frame.</summary>
public sealed class HeadlessGamepad : IGamepadDevice
{
    private readonly ScriptedButtons<GamepadButton> _buttons = new();
    private readonly Dictionary<GamepadAxis, float> _pendingAxes = [];
    private readonly Dictionary<GamepadAxis, float> _axes = [];

    public bool IsConnected { get; set; } = true;

    public void SetAxis(GamepadAxis axis, float value) => _pendingAxes[axis] = Math.Clamp(value, -1f, 1f);

    public void Press(GamepadButton button) => _buttons.Press(button);

    public void Release(GamepadButton button) => _buttons.Release(button);

    public void Poll()
    {
        _buttons.Poll();
        // An axis not set since the last poll keeps its value, so a stick stays deflected until
        // the script sets it to 0.
        foreach (var (axis, value) in _pendingAxes)
        {
            _axes[axis] = value;
        }

        _pendingAxes.Clear();
    }

    /// <summary>
    /// Unplugging hides the state without clearing it: an axis at 0.5 reads 0, then 0.5 again once
    /// reconnected.
    /// </summary>
    public float GetAxis(GamepadAxis axis) => IsConnected && _axes.TryGetValue(axis, out var value) ? value : 0f;

    public bool IsDown(GamepadButton button) => IsConnected && _buttons.IsDown(button);

    public bool WasPressed(GamepadButton button) => IsConnected && _buttons.WasPressed(button);

    public bool WasReleased(GamepadButton button) => IsConnected && _buttons.WasReleased(button);
}
