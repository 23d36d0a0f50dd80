using Engine.Core;
using Engine.Input;

namespace CoreScripts.InputManagement;

/// <summary>
/// The input controllers, one per source, each handing what its source reports to one receiver. One for
/// the process, created on first use.
/// </summary>
public sealed class InputManager
{
    private static InputManager? _instance;

    private readonly MouseInputController _mouse;
    private readonly KeyboardInputController _keyboard;
    private readonly GamepadInputController _gamepad;
    private readonly KeyboardTextInput _textKeyboard;
    private readonly TouchButtonInputController _touchButtons;
    private readonly TouchStickInputController _touchSticks;
    private readonly DesktopControls _desktop;

    static InputManager() => GameStatics.Registry.Register(ReleaseInstance);

    private InputManager()
    {
        _mouse = new MouseInputController();
        _keyboard = new KeyboardInputController();
        _gamepad = new GamepadInputController();
        _textKeyboard = KeyboardTextInput.GetInstance();
        _touchButtons = new TouchButtonInputController();
        _touchSticks = new TouchStickInputController();
        _desktop = new DesktopControls();
        BindGamepad();
        Log.Info(InputConstants.CreatedMessage);
    }

    public static InputManager GetInstance() => _instance ??= new InputManager();

    public MouseInputController GetMouse() => _mouse;

    public KeyboardInputController GetKeyboard() => _keyboard;

    public GamepadInputController GetGamepad() => _gamepad;

    public KeyboardTextInput GetTextKeyboard() => _textKeyboard;

    public TouchButtonInputController GetTouchButtons() => _touchButtons;

    public TouchStickInputController GetTouchSticks() => _touchSticks;

    public DesktopControls GetDesktopControls() => _desktop;

    /// <summary>
    /// The UI toolkit has delivered this frame's touches and clicks already, at the engine's UI stage just
    /// before the game's tick. Then the gamepad and the text keyboard; then the desktop's keyboard and mouse.
    /// </summary>
    public void Tick(float deltaTime)
    {
        var typing = _textKeyboard.IsOpen;
        _gamepad.Tick();
        _textKeyboard.Tick();
        _keyboard.Tick(typing);
        _mouse.Tick();
        _desktop.Tick(_touchSticks, _touchButtons, typing);
    }

    internal static void ReleaseInstance() => _instance = null;

    // The game asks for the pad by the names below; the vertical axes read up as positive, like the screen sticks.
    private static void BindGamepad()
    {
        InputBindings.BindAxis(InputConstants.LeftStickHorizontalAxis, GamepadAxis.LeftX);
        InputBindings.BindAxis(InputConstants.LeftStickVerticalAxis, GamepadAxis.LeftY);
        InputBindings.BindAxis(InputConstants.RightStickHorizontalAxis, GamepadAxis.RightX);
        InputBindings.BindAxis(InputConstants.RightStickVerticalAxis, GamepadAxis.RightY);
        InputBindings.BindButton(InputConstants.ButtonA, GamepadButton.A);
        InputBindings.BindButton(InputConstants.ButtonB, GamepadButton.B);
        InputBindings.BindButton(InputConstants.ButtonX, GamepadButton.X);
        InputBindings.BindButton(InputConstants.ButtonY, GamepadButton.Y);
    }
}
