using Engine.Core;

namespace Engine.Input;

/// <summary>
/// The input devices of the run and what the engine derives from them each frame: the touches (the mouse
/// is touch 0) and the text field. Headless runs get scripted twins, the window its real devices.
/// </summary>
public static class EngineInput
{
    private static readonly List<Touch> TouchList = [];
    private static MouseTouch _mouseTouch = new();

    public static IKeyboardDevice Keyboard { get; private set; } = new HeadlessKeyboard();

    public static IMouseDevice Mouse { get; private set; } = new HeadlessMouse();

    public static IGamepadDevice Gamepad { get; private set; } = new HeadlessGamepad();

    /// <summary>This frame's touches, one per id.</summary>
    public static IReadOnlyList<Touch> Touches => TouchList;

    static EngineInput() => EngineStatics.Registry.Register(Reset);

    public static void Use(IKeyboardDevice keyboard, IMouseDevice mouse, IGamepadDevice gamepad)
    {
        Keyboard = keyboard;
        Mouse = mouse;
        Gamepad = gamepad;
        _mouseTouch = new MouseTouch();
        TouchList.Clear();
    }

    /// <summary>Fresh headless devices, no bindings, no touches, no text field: a clean start for a run.</summary>
    public static void Reset()
    {
        Use(new HeadlessKeyboard(), new HeadlessMouse(), new HeadlessGamepad());
        InputBindings.Reset();
        ScreenKeyboard.Reset();
    }

    /// <summary>Reads every device for the frame; the loop calls it once, before anything asks for input.</summary>
    public static void Poll()
    {
        Keyboard.Poll();
        Mouse.Poll();
        Gamepad.Poll();

        TouchList.Clear();
        if (_mouseTouch.Poll(Mouse) is { } touch)
        {
            TouchList.Add(touch);
        }

        ScreenKeyboard.Update(Keyboard);
    }
}
