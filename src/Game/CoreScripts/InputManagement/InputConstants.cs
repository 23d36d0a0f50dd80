namespace CoreScripts.InputManagement;

/// <summary>The texts of the input layer: the named gamepad inputs, its messages and the tutorial steps it counts practice in.</summary>
public static class InputConstants
{
    public const string LeftStickHorizontalAxis = "Joystick Horizontal 1";
    public const string LeftStickVerticalAxis = "Joystick Vertical 1";
    public const string RightStickHorizontalAxis = "Joystick Horizontal 2";
    public const string RightStickVerticalAxis = "Joystick Vertical 2";

    public const string ButtonA = "Joystick A";
    public const string ButtonB = "Joystick B";
    public const string ButtonX = "Joystick X";
    public const string ButtonY = "Joystick Y";

    public const string CreatedMessage = "InputManager created";
    public const string TextReceiverBusyMessage = "KeyboardTextInput already have receiver!";

    /// <summary>The tutorial step that counts time on the move stick.</summary>
    public const int MoveStickPracticeStep = 210;

    /// <summary>The tutorial step that counts time on the look stick.</summary>
    public const int LookStickPracticeStep = 220;
}
