using CoreScripts;
using CoreScripts.DataManagement.GameUtilitiesManagement;
using CoreScripts.DataManagement.LevelManagement;
using CoreScripts.DataManagement.SaveLoadManagement;
using CoreScripts.InputManagement;
using Engine.Core;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.CustomersManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.LocationLevelManagers;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.TutorialManagement;

/// <summary>
/// Owns the tutorial's step while a shop runs. The step is one number for the whole game, read by every
/// gate: it is restored from the shop's last checkpoint, only ever moves forward, and each change is
/// presented by the shop's scenario and announced. It also takes the screen sticks' practice time.
/// </summary>
public sealed class TutorialLevelLogicController : LevelLogicController, ITutorialStickPractice
{
    private static int _step;

    private TutorialScenario? _scenario;

    static TutorialLevelLogicController() => GameStatics.Registry.Register(() =>
    {
        _step = TutorialConstants.NotStartedStep;
        GuidedTutorialOn = true;
    });

    /// <summary>
    /// Off, the first shop too finishes its tutorial as it starts, as every other shop does: for runs that
    /// look at the shop itself (benchmarks, tests of other systems). The game never turns it off; the
    /// shutdown turns it on again.
    /// </summary>
    public static bool GuidedTutorialOn { get; set; } = true;

    public TutorialScenario? Scenario => _scenario;

    public TutorialLevelLogicSaveModel? SaveModel { get; private set; }

    /// <summary>0 before the tutorial starts.</summary>
    public static int GetStep() => _step;

    public static bool IsTutorialFinished() => _step >= TutorialConstants.FinishedStep;

    /// <summary>Ends the tutorial without presenting or announcing it, as the apartment does.</summary>
    public static void MarkTutorialFinished() => _step = TutorialConstants.FinishedStep;

    /// <summary>Puts the step back where a loaded shop's checkpoint left it; nothing is presented or announced.</summary>
    internal static void RestoreStep(int step) => _step = step;

    public override void Initialize(LevelTemplate template, ILevelSaveContext saveContext)
    {
        _scenario = CreateScenario(template);
        SaveModel = saveContext.GetSaveModel<TutorialLevelLogicSaveModel>();
        RestoreStep(SaveModel?.CheckpointId.Get() ?? TutorialConstants.NotStartedStep);
        _scenario.Initialize();
    }

    public override void OnLevelStarted()
    {
        GameManager.GetInstance().GetInputManager().GetTouchSticks().SetTutorialPractice(this);
        _scenario?.Start();
        _scenario?.OnStepChanged();
    }

    public override void Tick(float deltaTime) => _scenario?.Tick(deltaTime);

    public override void Dispose() => GameManager.GetInstance().GetInputManager().GetTouchSticks().SetTutorialPractice(null);

    /// <summary>A step before the current one is refused with a warning; any other, the same one too, is taken, presented and announced.</summary>
    public void SetStep(int step)
    {
        if (step < _step)
        {
            Log.Warning(TutorialConstants.PassedStepMessage);
            return;
        }

        _step = step;
        ExternalServicesInitializer.Analytics.LogEventInt(TutorialConstants.StepChangedAnalyticsEvent, TutorialConstants.StepAnalyticsParameter, step);
        Log.Info(TutorialConstants.StepChangedMessage, step);
        _scenario?.OnStepChanged();
        EventBus.Raise(TutorialConstants.TutorialStepChangedEvent, step);
    }

    /// <summary>Keeps the current step as the shop's checkpoint and saves the world at once, so a reload resumes here.</summary>
    public void SaveCheckpoint()
    {
        SaveModel?.CheckpointId.Set(_step);
        WorldManager.GetInstance().Save(SaveType.Synchronous);
    }

    public void StartTutorial()
    {
        ExternalServicesInitializer.Analytics.LogEventInt(TutorialConstants.StartedAnalyticsEvent, TutorialConstants.VersionAnalyticsParameter, TutorialConstants.TutorialVersion);
        SetStep(TutorialConstants.LanguageStep);
    }

    public void DeclineTutorial()
    {
        ExternalServicesInitializer.Analytics.LogEvent(TutorialConstants.DeclinedAnalyticsEvent);
        SetStep(TutorialConstants.FinishedStep);
    }

    /// <summary>Ends the tutorial where the player stands; its customers leave with it.</summary>
    public void SkipTutorial()
    {
        ExternalServicesInitializer.Analytics.LogEventInt(TutorialConstants.SkipAnalyticsEvent, TutorialConstants.StepAnalyticsParameter, _step);
        LocationLevelManager.GetCurrent()?.GetController<CustomersLevelLogicController>()?.DespawnAllCustomers();
        SetStep(TutorialConstants.FinishedStep);
    }

    int ITutorialStickPractice.GetStep() => _step;

    public void AddMoveStickTime(float seconds) => TutorialSteps.MoveStickTime += seconds;

    public void AddLookStickTime(float seconds) => TutorialSteps.LookStickTime += seconds;

    private TutorialScenario CreateScenario(LevelTemplate template) =>
        template.Name == TutorialConstants.GuidedTutorialLevelTemplate && GuidedTutorialOn ? new ShopTutorialScenario(this) : new EmptyTutorialScenario(this);
}
