using Engine.Ui.Input;
using Rl = Raylib_cs.Raylib;

namespace Engine.Raylib.Ui;

/// <summary>The mouse as the UI's touch 0: its position in window pixels and the left button.</summary>
public static class RaylibUiPointer
{
    public static void Poll() => UiPointer.Set(Rl.GetMousePosition(), Rl.IsMouseButtonDown(Raylib_cs.MouseButton.Left));
}
