/*
 * Feeds keys, mouse, sticks and touch buttons to the running game and checks the move input, view
 * angles, commands and action events that come out. Most tests change a device, run frames so that
 * the game reads it, and then take what the recorders heard. Taking also empties a recorder, so
 * each assertion covers only what came after the previous one. The session runs at 60 frames a
 * second, which the tests on held keys rely on.
 */
using System.Numerics;
using CoreScripts.DataManagement.GameSettings;
using CoreScripts.InputManagement;
using Engine.Input;
using Game.Tests.Harness;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers;

namespace Game.Tests.GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers;

/// <summary>Keys, sticks and touch buttons reaching the player in the running shop, and the commands they fire.</summary>
public sealed class PlayerInputScenarioTests : IDisposable
{
    private readonly GameSession _session = new();
    private readonly EventRecorder _events = new();
    private readonly CommandRecorder _commands;

    public PlayerInputScenarioTests()
    {
        _session.StartPlaying();
        // Created after play has started, so that no command from start-up is among those heard.
        _commands = new CommandRecorder();
        _events.Record(PlayerConstants.ActionPerformedEvent);
    }

    public void Dispose()
    {
        // The recorders are released before the session whose commands and events they listen to.
        _commands.Dispose();
        _events.Dispose();
        _session.Dispose();
    }

    private List<TouchButtonType> TakeActions()
    {
        // The payloads are copied before the recorder is cleared, so the returned list does not
        // depend on it.
        var actions = _events.Payloads(PlayerConstants.ActionPerformedEvent).ToList();
        _events.Clear();
        return actions;
    }

    /// <summary>
    /// D and A give plus and minus 1 on X, W and S the same on Y, and the keys held are summed. W,
    /// S and D together give (1, 0). Diagonals such as (-1, 1) are not scaled down to length 1 at
    /// this stage.
    /// </summary>
    [Theory]
    [InlineData(new[] { Key.W, Key.S }, 0f, 0f)]
    [InlineData(new[] { Key.A, Key.D }, 0f, 0f)]
    [InlineData(new[] { Key.W, Key.A }, -1f, 1f)]
    [InlineData(new[] { Key.S, Key.D }, 1f, -1f)]
    [InlineData(new[] { Key.W, Key.S, Key.D }, 1f, 0f)]
    public void OpposedMoveKeysCancelAndTheRestGiveTheMoveInput(Key[] keys, float x, float y)
    {
        var start = ThePlayer.Movement.GetBodyPosition();
        foreach (var key in keys)
        {
            GameSession.Keyboard.Press(key);
        }

        _session.RunFrames(30);

        Assert.Equal(new Vector2(x, y), ThePlayer.Input.Data.KeyboardInputValue);
        Assert.Equal(new Vector2(x, y), ThePlayer.Movement.Shared.MoveInput);
        var moved = ThePlayer.Movement.GetBodyPosition() - start;
        // The body has to move exactly when the input is not zero; a drift below one millimetre
        // counts as standing still.
        Assert.Equal(x == 0f && y == 0f, moved.Length() < 1e-3f);
    }

    [Fact]
    public void KeyboardPadAndTouchSticksAddUpAndAreClampedPerAxis()
    {
        // Straight to the receiver: on the desktop the keys also push the touch stick.
        ThePlayer.Input.OnKeyDown(Key.D);
        ThePlayer.Input.OnTouchLeftStick(new Vector2(0.5f, 0.25f));
        var pad = new GamepadStick(GamepadStickType.Left);
        pad.SetValueIfChanged(new Vector2(0.5f, 0.5f));
        ThePlayer.Input.OnGamePadLeftStick(pad);
        _session.RunFrames(2);

        // X adds up to 1 + 0.5 + 0.5 = 2 and is cut to 1, while Y is 0 + 0.25 + 0.5 = 0.75. The
        // result is longer than 1, so the limit applies to each axis and not to the length.
        Assert.Equal(new Vector2(1f, 0.75f), ThePlayer.Movement.Shared.MoveInput);
    }

    /// <summary>
    /// The columns are the commands on press, the commands on release, and the action events of
    /// both edges together. Some rows are uneven on purpose: Space announces Jump once, X fires the
    /// same command on both edges, and Escape fires commands on the press alone but announces Exit
    /// twice. Digit3 selects index 2, since grid sizes are counted from zero.
    /// </summary>
    [Theory]
    [InlineData(Key.E, new[] { "UseCommand True" }, new[] { "UseCommand False" }, new[] { TouchButtonType.Use, TouchButtonType.Use })]
    [InlineData(Key.Q, new[] { "DropGoodsContainerCommand True", "AcceptCommand" }, new[] { "DropGoodsContainerCommand False" }, new TouchButtonType[0])]
    [InlineData(Key.R, new[] { "ThrowContainerInTrashCommand True", "GrabGoodsCommand True" }, new[] { "ThrowContainerInTrashCommand False" }, new TouchButtonType[0])]
    [InlineData(Key.F, new[] { "SpecialActionCommand True", "PlaceGoodsContainerCommand True", "PlaceGoodsCommand True" },
        new[] { "SpecialActionCommand False", "PlaceGoodsContainerCommand False" }, new[] { TouchButtonType.SpecialAction, TouchButtonType.SpecialAction })]
    [InlineData(Key.Space, new string[0], new string[0], new[] { TouchButtonType.Jump })]
    [InlineData(Key.X, new[] { "UnequipItemCommand" }, new[] { "UnequipItemCommand" }, new[] { TouchButtonType.UnequipItemAction, TouchButtonType.UnequipItemAction })]
    [InlineData(Key.Escape, new[] { "CancelCommand", "ExitCommand" }, new string[0], new[] { TouchButtonType.Exit, TouchButtonType.Exit })]
    [InlineData(Key.Z, new[] { "RotateStepCommand False" }, new string[0], new TouchButtonType[0])]
    [InlineData(Key.C, new[] { "RotateStepCommand True" }, new string[0], new TouchButtonType[0])]
    [InlineData(Key.Enter, new[] { "ConfirmViewSetCommand" }, new string[0], new TouchButtonType[0])]
    [InlineData(Key.Backspace, new[] { "CancelViewSetCommand" }, new string[0], new TouchButtonType[0])]
    [InlineData(Key.Digit3, new[] { "SelectGridSizeCommand 2" }, new string[0], new TouchButtonType[0])]
    public void EachKeyFiresItsCommandsOnItsEdgesAndKeysForTouchButtonsCountAsTheirPresses(
        Key key, string[] onDown, string[] onUp, TouchButtonType[] actions)
    {
        GameSession.Keyboard.Press(key);
        _session.RunFrames(1);
        // Taking the commands here separates the two edges, so the later check sees only those of
        // the release.
        Assert.Equal(onDown, _commands.Take());

        GameSession.Keyboard.Release(key);
        _session.RunFrames(1);
        Assert.Equal(onUp, _commands.Take());
        // The actions were not taken after the press, so this list covers press and release.
        Assert.Equal(actions, TakeActions());
    }

    [Fact]
    public void TheMouseTurnsTheViewByTheControlSensitivityOfTheSettings()
    {
        // The cursor is captured first, so that the mouse movement turns the view.
        _session.Game.GetInputManager().GetDesktopControls().CaptureCursor();
        var turns = new List<float>();
        foreach (var sensitivity in new[] { 0.5f, 1f })
        {
            GameSettingsManager.Current.Control.ControlSensitivity = sensitivity;
            // The sensitivity is saved before the mouse moves, so that the turn measured below
            // uses the new value.
            GameSettingsManager.Save();
            var yaw = ThePlayer.Movement.Shared.ViewAngles.X;
            GameSession.Mouse.MoveBy(new Vector2(160f, 0f));
            _session.RunFrames(3);
            // Stores the difference from the yaw before the move, because the second turn starts
            // where the first one ended.
            turns.Add(ThePlayer.Movement.Shared.ViewAngles.X - yaw);
        }

        // A tenth of the default's full turn of travel, then twice as far at twice the sensitivity.
        Assert.Equal(36f, turns[0], 3);
        // Both turns come from the same 160 units of travel: 0.225° per unit at 0.5 and 0.45° per
        // unit at 1.
        Assert.Equal(72f, turns[1], 3);
    }

    [Fact]
    public void AKeyTappedWithinOneFrameGoesDownAndUpInIt()
    {
        _session.PressKey(Key.E);

        // Both edges must survive although the key is already up when the frame ends, and the
        // press has to come before the release.
        Assert.Equal(["UseCommand True", "UseCommand False"], _commands.Take());
        Assert.Equal([TouchButtonType.Use, TouchButtonType.Use], TakeActions());
    }

    [Fact]
    public void HoldingFRepeatsPlaceGoodsEveryQuarterSecondWithoutAReleaseUntilFGoesUp()
    {
        GameSession.Keyboard.Press(Key.F);
        _session.RunFrames(1);
        Assert.Equal(["SpecialActionCommand True", "PlaceGoodsContainerCommand True", "PlaceGoodsCommand True"], _commands.Take());

        // 60 frames a second: a repeat every 15 frames, the press's own frame counted.
        _session.RunFrames(13);
        // This is frame 14 of the hold, one short of the first repeat. Heard is read without
        // emptying the recorder.
        Assert.Empty(_commands.Heard);
        _session.RunFrames(1);
        Assert.Equal(["PlaceGoodsCommand True"], _commands.Take());
        // Runs to frame 60, with repeats due at frames 30, 45 and 60.
        _session.RunFrames(45);
        Assert.Equal(["PlaceGoodsCommand True", "PlaceGoodsCommand True", "PlaceGoodsCommand True"], _commands.Take());

        GameSession.Keyboard.Release(Key.F);
        // Thirty frames would hold two more repeats if the timer kept running. PlaceGoods has no
        // release command, so only the other two commands of F report one.
        _session.RunFrames(30);
        Assert.Equal(["SpecialActionCommand False", "PlaceGoodsContainerCommand False"], _commands.Take());
    }

    [Fact]
    public void TouchButtonsFireTheirCommandsAndAJumpReleaseIsOnlyAnnounced()
    {
        var buttons = _session.Game.GetInputManager().GetTouchButtons();
        buttons.PressButton(TouchButtonType.GrabGoods, true);
        buttons.PressButton(TouchButtonType.GrabGoods, false);
        // Exit and Jump are released without a press before them. Neither release fires a command,
        // but both are announced as actions.
        buttons.PressButton(TouchButtonType.Exit, false);
        buttons.PressButton(TouchButtonType.Jump, false);
        _session.RunFrames(1);

        Assert.Equal(["GrabGoodsCommand True", "GrabGoodsCommand False"], _commands.Take());
        Assert.Equal([TouchButtonType.GrabGoods, TouchButtonType.GrabGoods, TouchButtonType.Exit, TouchButtonType.Jump], TakeActions());
        // A jump would have put the player into the air state. The global prefix is needed
        // because, inside this namespace, GameLogicScripts would bind to
        // Game.Tests.GameLogicScripts.
        Assert.IsNotType<global::GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.PlayerMovement.MovementStates.AirMovementState>(ThePlayer.Movement.CurrentState);
    }

    [Fact]
    public void TheArrowsStepTheViewSetGroupsTheToolNamesAndTheWheelTurnsWhileTheCursorIsCaptured()
    {
        GameSession.Keyboard.Tap(Key.Right);
        _session.RunFrames(1);
        // Until option groups are named, the arrows have nothing to step through and fire nothing.
        Assert.Empty(_commands.Heard);

        ThePlayer.Input.SetViewSetOptionGroups(["color", "legs"]);
        // Down and Up change the group silently and wrap around at the ends, while Left and Right
        // fire a command for the current group. The path is color, legs, back to color by
        // wrapping, up to legs, then color again, so the eight taps give four commands.
        foreach (var key in new[] { Key.Right, Key.Down, Key.Left, Key.Down, Key.Right, Key.Up, Key.Up, Key.Left })
        {
            GameSession.Keyboard.Tap(key);
            _session.RunFrames(1);
        }

        Assert.Equal(
            ["SelectViewSetOptionCommand color 1", "SelectViewSetOptionCommand legs 0", "SelectViewSetOptionCommand color 1", "SelectViewSetOptionCommand color 0"],
            _commands.Take());

        var mouse = GameSession.Mouse;
        mouse.Scroll(1f);
        _session.RunFrames(1);
        // The wheel is ignored while the cursor is free, and this scroll is not made up for after
        // the capture.
        Assert.Empty(_commands.Heard);
        _session.Game.GetInputManager().GetDesktopControls().CaptureCursor();
        mouse.Scroll(1f);
        _session.RunFrames(1);
        mouse.Scroll(-1f);
        _session.RunFrames(1);
        Assert.Equal(["RotateStepCommand True", "RotateStepCommand False"], _commands.Take());
    }

    [Fact]
    public void AScreenTapFiresItsPositionAndADestroyedPlayerHearsNoMoreInput()
    {
        var sticks = _session.Game.GetInputManager().GetTouchSticks();
        sticks.Tap(new Vector2(300f, 200f));
        // The tap fires its command at once, with no frame run in between.
        Assert.Equal(["ScreenTapCommand 300 200"], _commands.Take());

        // Keeps the component in hand, so that its state can still be read once the player is
        // destroyed.
        var input = ThePlayer.Input;
        ThePlayer.Entity.RequestDestroy();
        // One frame passes for the destruction to take effect before new input is sent.
        _session.RunFrames(1);
        sticks.Tap(new Vector2(1f, 1f));
        GameSession.Keyboard.Tap(Key.E);
        _session.RunFrames(1);
        Assert.Empty(_commands.Heard);
        Assert.False(input.Data.ControlActive);
    }
}
