using Engine.Input;
using Engine.Ui.Input;

namespace Engine.Raylib.Ui;

/// <summary>
/// Touch 0 of the engine's input as the UI's pointer. Reading it there rather than from the mouse keeps
/// the UI blind to the mouse while it looks around with a captured cursor.
/// </summary>
public static class RaylibUiPointer
{
    public static void Poll()
    {
        foreach (var touch in EngineInput.Touches)
        {
            if (touch.Id == 0)
            {
                UiPointer.Set(touch.Position, touch.Phase != TouchPhase.Ended);
                return;
            }
        }

        UiPointer.Set(UiPointer.Position, false);
    }
}
