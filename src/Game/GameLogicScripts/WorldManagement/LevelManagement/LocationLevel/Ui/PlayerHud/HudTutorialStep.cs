using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.TutorialManagement;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.PlayerHud;

/// <summary>The one place the HUD's tutorial gates read the tutorial's step from.</summary>
public static class HudTutorialStep
{
    public static int GetStep() => TutorialLevelLogicController.GetStep();

    public static bool IsTutorialFinished() => TutorialLevelLogicController.IsTutorialFinished();
}
