using System.Numerics;

namespace Engine.Input;

/// <summary>The mouse as it stood at the last poll, in window pixels from the top-left corner.</summary>
public interface IMouseDevice
{
    Vector2 Position { get; }

    /// <summary>Movement during the last frame; it keeps coming while the cursor is captured.</summary>
    Vector2 Delta { get; }

    /// <summary>Wheel movement during the last frame; positive is away from the player.</summary>
    float ScrollDelta { get; }

    /// <summary>A captured cursor is hidden and held in the window, so the mouse turns the view.</summary>
    bool CursorCaptured { get; set; }

    void Poll();

    bool IsDown(MouseButton button);

    bool WasPressed(MouseButton button);

    bool WasReleased(MouseButton button);
}
