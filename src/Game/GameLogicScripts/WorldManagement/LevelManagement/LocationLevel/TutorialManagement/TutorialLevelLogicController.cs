using CoreScripts;
using CoreScripts.DataManagement.GameUtilitiesManagement;
using CoreScripts.DataManagement.LevelManagement;
using CoreScripts.InputManagement;
using Engine.Core;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.LocationLevelManagers;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.TutorialManagement;

/// <summary>
/// The shop's guided tutorial. Until its steps exist it keeps the tutorial's section of the save and the
/// current step, which other parts of the game read to open their gates, and it takes the screen sticks'
/// practice time at the stick steps.
/// </summary>
public sealed class TutorialLevelLogicController : LevelLogicController, ITutorialStickPractice
{
    /// <summary>At and above this step the tutorial is over: finished, declined or skipped.</summary>
    public const int FinishedStep = 9000;

    private static int _step;

    static TutorialLevelLogicController() => GameStatics.Registry.Register(() => _step = 0);

    public TutorialLevelLogicSaveModel? SaveModel { get; private set; }

    /// <summary>0 before the tutorial starts.</summary>
    public static int GetStep() => _step;

    public static bool IsTutorialFinished() => _step >= FinishedStep;

    public static void MarkTutorialFinished() => _step = FinishedStep;

    public override void Initialize(LevelTemplate template, ILevelSaveContext saveContext) =>
        SaveModel = saveContext.GetSaveModel<TutorialLevelLogicSaveModel>();

    public override void OnLevelStarted() => GameManager.GetInstance().GetInputManager().GetTouchSticks().SetTutorialPractice(this);

    public override void Dispose() => GameManager.GetInstance().GetInputManager().GetTouchSticks().SetTutorialPractice(null);

    /// <summary>A step before the current one is refused with a warning; any other, the same one too, is taken and announced.</summary>
    public void SetStep(int step)
    {
        if (step < _step)
        {
            Log.Warning(TutorialConstants.PassedStepMessage);
            return;
        }

        _step = step;
        EventBus.Raise(TutorialConstants.TutorialStepChangedEvent, step);
    }

    int ITutorialStickPractice.GetStep() => _step;

    public void AddMoveStickTime(float seconds) => TutorialSteps.MoveStickTime += seconds;

    public void AddLookStickTime(float seconds) => TutorialSteps.LookStickTime += seconds;
}
