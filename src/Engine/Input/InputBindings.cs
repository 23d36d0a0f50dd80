using Engine.Core;

namespace Engine.Input;

/// <summary>
/// Gamepad axes and buttons under names of the game's choosing ("Joystick Horizontal 1"), so the game
/// asks by name and never by device.
/// </summary>
public static class InputBindings
{
    private static readonly Dictionary<string, GamepadAxis> Axes = new(StringComparer.Ordinal);
    private static readonly Dictionary<string, GamepadButton> Buttons = new(StringComparer.Ordinal);
    private static readonly HashSet<string> Reported = new(StringComparer.Ordinal);

    public static void BindAxis(string name, GamepadAxis axis) => Axes[name] = axis;

    public static void BindButton(string name, GamepadButton button) => Buttons[name] = button;

    /// <summary>The axis value from −1 to 1; 0 for a name that was never bound (reported once).</summary>
    public static float GetAxis(string name) =>
        Axes.TryGetValue(name, out var axis) ? EngineInput.Gamepad.GetAxis(axis) : Unbound(name, 0f);

    public static bool GetButton(string name) =>
        Buttons.TryGetValue(name, out var button) ? EngineInput.Gamepad.IsDown(button) : Unbound(name, false);

    public static bool GetButtonDown(string name) =>
        Buttons.TryGetValue(name, out var button) ? EngineInput.Gamepad.WasPressed(button) : Unbound(name, false);

    public static bool GetButtonUp(string name) =>
        Buttons.TryGetValue(name, out var button) ? EngineInput.Gamepad.WasReleased(button) : Unbound(name, false);

    internal static void Reset()
    {
        Axes.Clear();
        Buttons.Clear();
        Reported.Clear();
    }

    private static T Unbound<T>(string name, T value)
    {
        if (Reported.Add(name))
        {
            Log.Error("Input {0} is not bound to any device input", name);
        }

        return value;
    }
}
