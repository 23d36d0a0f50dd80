using CoreScripts;
using CoreScripts.DataManagement.LevelManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.LocationLevelManagers;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.TutorialManagement;

/// <summary>
/// The shop's guided tutorial. Until its steps exist it keeps the tutorial's section of the save and the
/// current step, which other parts of the game read to open their gates.
/// </summary>
public sealed class TutorialLevelLogicController : LevelLogicController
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
}
