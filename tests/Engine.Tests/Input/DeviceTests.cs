/*
 * Scripts the headless keyboard, mouse and gamepad and checks what EngineInput, ScreenKeyboard and
 * InputBindings report from them. Scripted presses, moves and typing show up at the next
 * EngineInput.Poll, so a test scripts first, polls once for each simulated frame and then reads.
 * The input state is static and shared by the tests, so it is reset both before and after each
 * one, and the log recorder is attached only while its test runs.
 */
using System.Numerics;
using Engine.Core;
using Engine.Input;

namespace Engine.Tests.Input;

public sealed class DeviceTests : IDisposable
{
    private readonly LogRecorder _log = new();

    public DeviceTests()
    {
        EngineInput.Reset();
        Log.AddSink(_log);
    }

    /// <summary>
    /// Looked up at each use so that it is the current device; the cast throws if that device is
    /// not the headless one.
    /// </summary>
    private static HeadlessKeyboard Keyboard => (HeadlessKeyboard)EngineInput.Keyboard;

    private static HeadlessMouse Mouse => (HeadlessMouse)EngineInput.Mouse;

    public void Dispose()
    {
        Log.RemoveSink(_log);
        EngineInput.Reset();
    }

    [Fact]
    public void ScriptedKeysGiveEdgesForOneFrameAndStayHeldUntilReleased()
    {
        Keyboard.Press(Key.W);
        // A tap is a press and a release before the same poll, so both edges show in one frame
        // while IsDown is already false.
        Keyboard.Tap(Key.E);
        EngineInput.Poll();
        Assert.True(Keyboard.WasPressed(Key.W));
        Assert.True(Keyboard.IsDown(Key.W));
        Assert.True(Keyboard.WasPressed(Key.E) && Keyboard.WasReleased(Key.E));
        Assert.False(Keyboard.IsDown(Key.E));

        EngineInput.Poll();
        Assert.False(Keyboard.WasPressed(Key.W) || Keyboard.WasPressed(Key.E) || Keyboard.WasReleased(Key.E));
        Assert.True(Keyboard.IsDown(Key.W));

        Keyboard.Release(Key.W);
        // S was never down, so this release must not produce a released edge.
        Keyboard.Release(Key.S);
        EngineInput.Poll();
        Assert.True(Keyboard.WasReleased(Key.W));
        Assert.False(Keyboard.WasReleased(Key.S));
        Assert.False(Keyboard.IsDown(Key.W));
    }

    [Fact]
    public void TheLeftMouseButtonIsTouchZeroFromPressToReleaseAndAQuickClickStillBeginsAndEnds()
    {
        var phases = new List<TouchPhase>();
        // Polls one frame and appends the phases of its touches; a frame without a touch adds
        // nothing, so the list holds no gaps.
        void Frame()
        {
            EngineInput.Poll();
            phases.AddRange(EngineInput.Touches.Select(t => t.Phase));
        }

        // The cursor is moved a frame before the press, so this motion does not count towards the
        // new touch, whose delta is expected to be zero.
        Mouse.MoveTo(new Vector2(100, 50));
        Frame();
        Mouse.Press();
        Frame();
        Assert.Equal(new Touch(0, TouchPhase.Began, new Vector2(100, 50), default), EngineInput.Touches.Single());
        Frame();
        Mouse.MoveBy(new Vector2(5, -2));
        Frame();
        Assert.Equal(new Vector2(5, -2), EngineInput.Touches.Single().Delta);
        Mouse.Release();
        // The first of these two frames reports Ended, and the second must add nothing because the
        // touch is gone.
        Frame();
        Frame();

        // Both happen before one poll, yet the click is spread over frames: Began in the first,
        // Ended in the second, nothing in the third.
        Mouse.Press();
        Mouse.Release();
        Frame();
        Frame();
        Frame();

        Assert.Equal(
            [TouchPhase.Began, TouchPhase.Stationary, TouchPhase.Moved, TouchPhase.Ended, TouchPhase.Began, TouchPhase.Ended],
            phases);
    }

    [Fact]
    public void ACapturedCursorTurnsTheViewAndIsNoTouch()
    {
        // While the cursor is captured, motion is read from Mouse.Delta and the held button must
        // not become touch zero.
        Mouse.CursorCaptured = true;
        Mouse.Press();
        Mouse.MoveBy(new Vector2(30, 0));
        EngineInput.Poll();

        Assert.Empty(EngineInput.Touches);
        Assert.Equal(new Vector2(30, 0), Mouse.Delta);
    }

    [Fact]
    public void TheTextFieldTakesTypingAndBackspaceAndEndsWithEnterOrEsc()
    {
        var field = ScreenKeyboard.Open("Shop");
        // Typed text goes after the initial text. The newline is dropped and does not close the
        // field, which still takes the backspace below; only the Enter key finishes it.
        Keyboard.Type(" Nº1\n");
        EngineInput.Poll();
        Assert.Equal("Shop Nº1", field.Text);

        Keyboard.Tap(Key.Backspace);
        EngineInput.Poll();
        Assert.Equal("Shop Nº", field.Text);
        Assert.Same(field, ScreenKeyboard.Current);

        Keyboard.Tap(Key.Enter);
        EngineInput.Poll();
        Assert.Equal(ScreenKeyboardStatus.Done, field.Status);
        Assert.Null(ScreenKeyboard.Current);

        // A null initial text counts as empty, and cancelling keeps what was typed, so the text
        // ends up as exactly "x".
        var cancelled = ScreenKeyboard.Open(null);
        Keyboard.Type("x");
        Keyboard.Tap(Key.Escape);
        EngineInput.Poll();
        Assert.Equal(ScreenKeyboardStatus.Canceled, cancelled.Status);
        Assert.Equal("x", cancelled.Text);
    }

    [Fact]
    public void OpeningASecondTextFieldTakesTheFocusFromTheFirst()
    {
        var first = ScreenKeyboard.Open("a");
        var second = ScreenKeyboard.Open("b");

        Assert.Equal(ScreenKeyboardStatus.LostFocus, first.Status);
        Assert.Same(second, ScreenKeyboard.Current);
        Keyboard.Type("c");
        EngineInput.Poll();
        Assert.Equal(("a", "bc"), (first.Text, second.Text));
    }

    [Fact]
    public void NamedGamepadInputsReadTheirBindingAndAnUnboundNameIsReportedOnce()
    {
        var pad = (HeadlessGamepad)EngineInput.Gamepad;
        InputBindings.BindAxis("Joystick Horizontal 1", GamepadAxis.LeftX);
        InputBindings.BindButton("Joystick A", GamepadButton.A);
        pad.SetAxis(GamepadAxis.LeftX, -0.5f);
        pad.Press(GamepadButton.A);
        EngineInput.Poll();

        Assert.Equal(-0.5f, InputBindings.GetAxis("Joystick Horizontal 1"));
        Assert.True(InputBindings.GetButtonDown("Joystick A"));
        Assert.Equal(0f, InputBindings.GetAxis("Joystick Horizontal 9"));
        // The same unbound name is read a second time, and the single expected message shows that
        // the error is not logged again.
        Assert.Equal(0f, InputBindings.GetAxis("Joystick Horizontal 9"));
        Assert.Equal(["Input Joystick Horizontal 9 is not bound to any device input"], _log.Messages(LogLevel.Error));

        // No poll follows, so a disconnected pad must read as zero and not pressed at once,
        // although its axis was left at -0.5.
        pad.IsConnected = false;
        Assert.Equal(0f, InputBindings.GetAxis("Joystick Horizontal 1"));
        Assert.False(InputBindings.GetButton("Joystick A"));
    }
}
