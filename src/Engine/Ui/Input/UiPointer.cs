using System.Numerics;

namespace Engine.Ui.Input;

/// <summary>
/// What the UI reads of the pointing device each frame: where it is and whether it is held down. The
/// window writes the mouse here; headless runs and tests write it themselves.
/// </summary>
public static class UiPointer
{
    public static Vector2 Position { get; private set; }

    public static bool IsDown { get; private set; }

    public static void Set(Vector2 screenPosition, bool isDown)
    {
        Position = screenPosition;
        IsDown = isDown;
    }

    internal static void Reset() => Set(Vector2.Zero, false);
}
