using CoreScripts;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.TutorialManagement;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.PlayerHud;

/// <summary>
/// The one place the HUD's tutorial gates read the tutorial's step from. The shop's guided tutorial does
/// not run its steps yet, so until a step source is plugged in the tutorial reads as over and every gate
/// stands open; whatever runs the steps plugs its step in here and raises the step-changed event.
/// </summary>
public static class HudTutorialStep
{
    private static Func<int>? _source;

    static HudTutorialStep() => GameStatics.Registry.Register(() => _source = null);

    public static void UseSource(Func<int>? source) => _source = source;

    public static int GetStep() => _source?.Invoke() ?? TutorialLevelLogicController.FinishedStep;

    public static bool IsTutorialFinished() => GetStep() >= TutorialLevelLogicController.FinishedStep;
}
