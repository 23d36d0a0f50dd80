/*
 * Runs the whole game on scripted keyboard and mouse input and checks what the keyboard, mouse,
 * text and touch receivers are told. The constructor starts a session and plays until the player
 * has spawned, then each test puts its own recording receiver in place. Device actions take effect
 * in the next RunFrames call, and Take returns the calls recorded since the last one.
 */
using System.Numerics;
using CoreScripts.InputManagement;
using Engine.Input;
using Game.Tests.Harness;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.PlayerHud;

namespace Game.Tests.CoreScripts.InputManagement;

/// <summary>Scripted devices reaching the receivers through the whole game's frame on the headless host.</summary>
public sealed class InputManagerScenarioTests : IDisposable
{
    private readonly GameSession _session = new();
    private readonly RecordingReceiver _receiver = new();
    private readonly InputManager _input;

    public InputManagerScenarioTests()
    {
        _session.Start();

        // The player takes the receivers when it spawns; the tests' own receivers replace it afterwards.
        _session.RunUntilPlaying();
        _input = _session.Game.GetInputManager();
    }

    public void Dispose() => _session.Dispose();

    [Fact]
    public void WatchedKeysReachTheKeyboardReceiverAndOthersDoNot()
    {
        _input.GetKeyboard().SetReceiver(_receiver);

        GameSession.Keyboard.Press(Key.W);
        GameSession.Keyboard.Press(Key.LeftShift);
        GameSession.Keyboard.Press(Key.E);
        GameSession.Keyboard.Tap(Key.K);
        _session.RunFrames(1);
        // E reports only its press and release, LeftShift only that it is held, and W both. K is
        // not watched. The order is the manager's own, not that of the key presses.
        Assert.Equal(["down E", "down W", "held W", "held LeftShift"], _receiver.Take());

        GameSession.Keyboard.Release(Key.W);
        GameSession.Keyboard.Release(Key.E);
        _session.RunFrames(1);
        Assert.Equal(["up E", "up W", "held LeftShift"], _receiver.Take());

        // Clearing the receiver puts a do-nothing one in its place, so the keyboard is never left
        // with null.
        _input.GetKeyboard().SetReceiver(null);
        GameSession.Keyboard.Tap(Key.Space);
        _session.RunFrames(1);
        Assert.Empty(_receiver.Calls);
        Assert.IsType<NullKeyboardReceiver>(_input.GetKeyboard().Receiver);
    }

    [Fact]
    public void TheLeftButtonReportsPressDragAndReleaseAndTheWheelItsDelta()
    {
        _input.GetMouse().SetReceiver(_receiver);

        GameSession.Mouse.MoveTo(new Vector2(10, 20));
        GameSession.Mouse.Press();
        _session.RunFrames(1);
        // The button is held but the mouse has not moved, so this frame adds no drag.
        _session.RunFrames(1);
        GameSession.Mouse.MoveBy(new Vector2(4, 0));
        _session.RunFrames(1);
        GameSession.Mouse.Release();
        // Released and scrolled in the same frame: the button is reported before the wheel.
        GameSession.Mouse.Scroll(-1f);
        _session.RunFrames(1);

        Assert.Equal(["mouse down (10, 20)", "mouse drag (14, 20)", "mouse up (14, 20)", "scroll (14, 20) -1"], _receiver.Take());
    }

    [Fact]
    public void TypedTextIsReportedAsItChangesAndEnterSubmitsItOnce()
    {
        _input.GetKeyboard().SetReceiver(_receiver);
        // Held since before the field opens. Its held reports stop while text is typed, but its
        // release still arrives, so the key does not stay down for the receiver.
        GameSession.Keyboard.Press(Key.W);
        _session.RunFrames(1);
        var text = _input.GetTextKeyboard();
        text.Open(_receiver, "Torque");

        // Keys typed into the field reach no one as keys; only the one held from before is let go.
        GameSession.Keyboard.Type(" & Till");
        _session.RunFrames(1);
        GameSession.Keyboard.Tap(Key.Backspace);
        GameSession.Keyboard.Tap(Key.E);
        GameSession.Keyboard.Release(Key.W);
        _session.RunFrames(1);
        GameSession.Keyboard.Tap(Key.Enter);
        // The second frame would show a repeated submit.
        _session.RunFrames(2);

        Assert.Equal(["down W", "held W", "changed Torque & Till", "changed Torque & Til", "up W", "submitted Torque & Til"], _receiver.Take());
        Assert.False(text.IsOpen);
    }

    [Fact]
    public void EscCancelsTheTextAndOnlyThenIsANewReceiverAccepted()
    {
        var text = _input.GetTextKeyboard();
        var other = new RecordingReceiver();
        text.Open(_receiver, "Sign");
        // The first receiver keeps the field, and the refused call only logs an error.
        text.Open(other, "ignored");
        Assert.Equal(["KeyboardTextInput already have receiver!"], _session.TakeErrors());

        GameSession.Keyboard.Tap(Key.Escape);
        _session.RunFrames(1);
        Assert.Equal(["cancelled"], _receiver.Take());

        // Cancelling has freed the field, so the other receiver is now accepted. Text and Enter in
        // one frame give the change first, then the submit.
        text.Open(other, "Banner");
        GameSession.Keyboard.Type("!");
        GameSession.Keyboard.Tap(Key.Enter);
        _session.RunFrames(1);
        Assert.Equal(["changed Banner!", "submitted Banner!"], other.Take());
        Assert.Empty(_receiver.Calls);
    }

    [Fact]
    public void OnTheDesktopMoveKeysAndACapturedMouseDriveTheScreenSticksAndItsButtons()
    {
        var sticks = _input.GetTouchSticks();
        var desktop = _input.GetDesktopControls();
        sticks.SetReceiver(_receiver);
        _input.GetTouchButtons().SetReceiver(_receiver);

        GameSession.Keyboard.Press(Key.W);
        GameSession.Keyboard.Press(Key.A);
        _session.RunFrames(1);
        GameSession.Keyboard.Release(Key.W);
        GameSession.Keyboard.Release(Key.A);
        // Letting go centres the stick once; the second frame adds nothing.
        _session.RunFrames(2);
        Assert.Equal(["move (-1, 1)", "move (0, 0)"], _receiver.Take());

        // Over the HUD (or the loading screen) a free cursor's click is the interface's touch; away from every widget it taps here.
        TheHud.WaitForTheLoaderToClear(_session);
        _session.Game.GetUiManager().ClosePanel(UiPlayerHudPanel.PanelName);
        _session.RunFrames(1);
        // One more centred move has arrived by now. Taking it here keeps it out of the tap check.
        Assert.Equal(["move (0, 0)"], _receiver.Take());
        GameSession.Mouse.MoveTo(new Vector2(300, 200));
        GameSession.Mouse.Press();
        _session.RunFrames(1);
        GameSession.Mouse.Release();
        _session.RunFrames(1);
        Assert.Equal(["tap (300, 200)"], _receiver.Take());

        desktop.CaptureCursor();
        // Captured movement turns into a look at 1/1600 per pixel with y flipped: 160 gives 0.1
        // and 80 gives -0.05. The left button now means Use and no longer a tap.
        GameSession.Mouse.MoveBy(new Vector2(160, 80));
        GameSession.Mouse.Press();
        _session.RunFrames(1);
        GameSession.Mouse.Release();
        _session.RunFrames(1);
        Assert.Equal(["look (0.1, -0.05)", "Use True", "Use False"], _receiver.Take());

        // A tap goes down and up within one frame, and both halves are reported. It also frees the
        // cursor.
        GameSession.Keyboard.Tap(Key.Escape);
        _session.RunFrames(1);
        Assert.Equal(["Exit True", "Exit False"], _receiver.Take());
        Assert.False(desktop.CursorCaptured);
    }

    [Fact]
    public void AnOpenDialogHoldsTheCursorFreeUntilItLetsGo()
    {
        var desktop = _input.GetDesktopControls();
        var dialog = new object();
        desktop.CaptureCursor();
        // Takes effect at once, without a frame. The dialog object is the key that ReleaseCursor
        // needs later.
        desktop.HoldCursorFree(dialog);
        Assert.False(desktop.CursorCaptured);

        // A right press normally captures the cursor, as the end of the test shows, but not while
        // the dialog holds it free.
        GameSession.Mouse.Press(MouseButton.Right);
        _session.RunFrames(1);
        Assert.False(desktop.CursorCaptured);

        desktop.ReleaseCursor(dialog);
        // The button is still down from before, so it is let go and pressed again to make a new
        // press.
        GameSession.Mouse.Release(MouseButton.Right);
        GameSession.Mouse.Press(MouseButton.Right);
        _session.RunFrames(1);
        Assert.True(desktop.CursorCaptured);
    }
}
