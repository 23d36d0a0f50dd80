using System.Numerics;
using CoreScripts.InputManagement;
using Engine.Core;
using Engine.Input;
using Game.Tests.Harness;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.TutorialManagement;

namespace Game.Tests.GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.TutorialManagement;

public sealed class TutorialScenarioTests : IDisposable
{
    private readonly GameSession _session = new();

    public void Dispose() => _session.Dispose();

    [Fact]
    public void TheShopsTutorialCountsStickPracticeAtItsStickStepsAndRefusesAStepAlreadyPassed()
    {
        _session.StartPlaying();
        _session.Events.Record(TutorialConstants.TutorialStepChangedEvent);
        var tutorial = GameSession.Location!.GetController<TutorialLevelLogicController>()!;
        var sticks = _session.Game.GetInputManager().GetTouchSticks();

        tutorial.SetStep(InputConstants.MoveStickPracticeStep);
        GameSession.Keyboard.Press(Key.D);
        _session.RunFrames(3);
        GameSession.Keyboard.Release(Key.D);
        tutorial.SetStep(InputConstants.LookStickPracticeStep);
        sticks.Look(Vector2.UnitX);
        tutorial.SetStep(InputConstants.MoveStickPracticeStep);

        Assert.Equal(3f / 60f, TutorialSteps.MoveStickTime, 5);
        Assert.Equal(1f / 60f, TutorialSteps.LookStickTime, 5);
        Assert.Equal(InputConstants.LookStickPracticeStep, TutorialLevelLogicController.GetStep());
        Assert.Equal([InputConstants.MoveStickPracticeStep, InputConstants.LookStickPracticeStep], _session.Events.Payloads(TutorialConstants.TutorialStepChangedEvent));
        Assert.Contains(TutorialConstants.PassedStepMessage, _session.Recorder.Messages(LogLevel.Warning));
    }
}
