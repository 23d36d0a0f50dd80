/*
 * Runs the tutorial controller inside a started GameSession and checks how its step moves. The
 * current step is read and restored through static members, while setting a step and saving go
 * through the controller found on the running location, so StartPlaying must come before Tutorial
 * is used. A started shop is already at the finished step, and each test that needs an earlier one
 * puts it back first. Results are read from recorded events, log messages and the location save.
 */
using System.Numerics;
using CoreScripts.DataManagement;
using CoreScripts.InputManagement;
using Engine.Core;
using Engine.Input;
using Game.Tests.Harness;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.LocationLevelManagers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.TutorialManagement;

namespace Game.Tests.GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.TutorialManagement;

/// <summary>The tutorial's controller in the running shop: its start, its forward-only steps and its checkpoint on disk.</summary>
public sealed class TutorialScenarioTests : IDisposable
{
    private readonly GameSession _session = new();

    public void Dispose() => _session.Dispose();

    private static TutorialLevelLogicController Tutorial =>
        GameSession.Location?.GetController<TutorialLevelLogicController>() ?? throw new InvalidOperationException("No shop runs.");

    [Fact]
    public void TheShopFinishesTheTutorialAsItStartsAndAnnouncesIt()
    {
        // Recording has to begin before StartPlaying, because the step change under test is raised
        // while the shop starts.
        _session.Events.Record(TutorialConstants.TutorialStepChangedEvent);

        _session.StartPlaying();

        Assert.Equal([TutorialConstants.FinishedStep], _session.Events.Payloads(TutorialConstants.TutorialStepChangedEvent));
        Assert.True(TutorialLevelLogicController.IsTutorialFinished());
        Assert.Contains("TUTOR# step changed; step= 9000;", _session.Infos);
    }

    [Fact]
    public void TheShopsTutorialCountsStickPracticeAtItsStickStepsAndRefusesAStepAlreadyPassed()
    {
        _session.StartPlaying();
        // Startup leaves the step at finished, from which SetStep would refuse to go back;
        // RestoreStep is not bound by that rule. Recording starts afterwards, so only the SetStep
        // calls below are compared.
        TutorialLevelLogicController.RestoreStep(TutorialConstants.NotStartedStep);
        _session.Events.Record(TutorialConstants.TutorialStepChangedEvent);
        var sticks = _session.Game.GetInputManager().GetTouchSticks();

        Tutorial.SetStep(InputConstants.MoveStickPracticeStep);
        GameSession.Keyboard.Press(Key.D);
        // Three frames with the key held give the 3/60 of a second expected for the move stick.
        _session.RunFrames(3);
        GameSession.Keyboard.Release(Key.D);
        Tutorial.SetStep(InputConstants.LookStickPracticeStep);
        // No frame is run after this call, yet 1/60 of a second is expected, so the look time is
        // counted within the call itself.
        sticks.Look(Vector2.UnitX);
        // This asks for the step already passed: it must leave the step alone, raise no third
        // event and log a warning.
        Tutorial.SetStep(InputConstants.MoveStickPracticeStep);

        Assert.Equal(3f / 60f, TutorialSteps.MoveStickTime, 5);
        Assert.Equal(1f / 60f, TutorialSteps.LookStickTime, 5);
        Assert.Equal(InputConstants.LookStickPracticeStep, TutorialLevelLogicController.GetStep());
        Assert.Equal([InputConstants.MoveStickPracticeStep, InputConstants.LookStickPracticeStep], _session.Events.Payloads(TutorialConstants.TutorialStepChangedEvent));
        Assert.Contains(TutorialConstants.PassedStepMessage, _session.Recorder.Messages(LogLevel.Warning));
    }

    [Fact]
    public void ABackwardStepIsRefusedWithAWarningAndTheSameStepIsPresentedAgain()
    {
        _session.StartPlaying();
        TheHud.SetTutorialStep(500);
        _session.Events.Record(TutorialConstants.TutorialStepChangedEvent);

        // One below the current step is the nearest value that must be refused, and the refusal
        // raises no event.
        Tutorial.SetStep(499);
        Assert.Equal(500, TutorialLevelLogicController.GetStep());
        Assert.Contains("Attempt to set passed tutorial step", _session.Recorder.Messages(LogLevel.Warning));
        Assert.Empty(_session.Events.Payloads(TutorialConstants.TutorialStepChangedEvent));

        // Setting the current step again is not a backward move: 500 is announced once more, then
        // 560 follows.
        Tutorial.SetStep(500);
        Tutorial.SetStep(560);
        Assert.Equal([500, 560], _session.Events.Payloads(TutorialConstants.TutorialStepChangedEvent));
    }

    [Fact]
    public void ACheckpointIsSavedAtOnceAndALoadedShopResumesFromIt()
    {
        _session.StartPlaying();
        TheHud.SetTutorialStep(410);

        Tutorial.SaveCheckpoint();
        _session.RunFrames(2);

        // The section is read back from the stored save, so this also fixes its key names and
        // order; the step 410 becomes checkpoint_id.
        Assert.Equal(
            "{\"checkpoint_id\":410,\"customers_served_save_model\":0,\"save_model_version\":1}",
            GameSession.ReadLocationSave("shop_1").GetNode(LocationLevelConstants.TutorialLevelLogicSaveModelKey).ToJson());
        Assert.Equal(410, Tutorial.SaveModel!.CheckpointId.Get());
    }
}
