/*
 * Checks how the touch controllers route input to their current receiver, and how stick use is
 * timed for the tutorial. The first two tests drive a bare controller and read the outcome from a
 * RecordingReceiver. The third runs a whole GameSession, because move time there comes from a held
 * key over real frames.
 */
using System.Numerics;
using CoreScripts.InputManagement;
using Engine.Input;
using Game.Tests.Harness;

namespace Game.Tests.CoreScripts.InputManagement;

public sealed class TouchInputControllerTests
{
    [Fact]
    public void ClearingAReceiverThatIsNotTheCurrentOneLeavesTheCurrentOneInPlace()
    {
        var sticks = new TouchStickInputController();
        var current = new RecordingReceiver();
        sticks.SetReceiver(current);

        // A receiver that was never set must not push out the current one, so the tap below still
        // arrives.
        sticks.ClearReceiver(new RecordingReceiver());
        sticks.Tap(new Vector2(1, 2));
        Assert.Equal(["tap (1, 2)"], current.Take());

        sticks.ClearReceiver(current);
        sticks.Move(Vector2.One);
        // With nobody set, the controller holds a do-nothing instance and not null, so Move can be
        // called without a receiver.
        Assert.Same(NullTouchStickReceiver.Instance, sticks.Receiver);
        Assert.Empty(current.Calls);
    }

    [Fact]
    public void AButtonPressedBeforeAnyReceiverIsDropped()
    {
        var buttons = new TouchButtonInputController();
        var receiver = new RecordingReceiver();
        // The press is lost, not queued: after SetReceiver the recording holds just "Use False".
        buttons.PressButton(TouchButtonType.Jump, true);

        buttons.SetReceiver(receiver);
        buttons.PressButton(TouchButtonType.Use, false);
        Assert.Equal(["Use False"], receiver.Take());
    }

    [Fact]
    public void TheTutorialCountsMoveTimeAtItsMoveStepAndLookTimeAtItsLookStep()
    {
        using var session = new GameSession();
        session.StartPlaying();
        var sticks = session.Game.GetInputManager().GetTouchSticks();
        var tutorial = new Tutorial();
        sticks.SetTutorialPractice(tutorial);

        foreach (var step in new[] { 200, 210, 220 })
        {
            tutorial.Step = step;
            GameSession.Keyboard.Press(Key.D);
            session.RunFrames(3);
            // No frame runs between this release and the next change of Step, so the release is
            // first handled under the next step.
            GameSession.Keyboard.Release(Key.D);
            sticks.Look(Vector2.UnitX);
        }

        // Three frames of the D key at step 210 (and the centred report as it was let go at 220 does not count).
        Assert.Equal(3f / 60f, tutorial.MoveTime, 5);
        // Look is called once at each of the three steps, yet the total is a single frame's time,
        // so just one of those calls counts.
        Assert.Equal(1f / 60f, tutorial.LookTime, 5);
    }

    /// <summary>
    /// The test sets Step by hand, and the two times add up whatever seconds the sticks report.
    /// </summary>
    private sealed class Tutorial : ITutorialStickPractice
    {
        public int Step { get; set; }

        public float MoveTime { get; private set; }

        public float LookTime { get; private set; }

        public int GetStep() => Step;

        public void AddMoveStickTime(float seconds) => MoveTime += seconds;

        public void AddLookStickTime(float seconds) => LookTime += seconds;
    }
}
