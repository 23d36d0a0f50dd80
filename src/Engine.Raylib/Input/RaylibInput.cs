using Engine.Input;

namespace Engine.Raylib.Input;

public static class RaylibInput
{
    /// <summary>Makes the window's keyboard, mouse and gamepad the run's devices; call after the window is open.</summary>
    public static void Install() => EngineInput.Use(new RaylibKeyboard(), new RaylibMouse(), new RaylibGamepad());
}
