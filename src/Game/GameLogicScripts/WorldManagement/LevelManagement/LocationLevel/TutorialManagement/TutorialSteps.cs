using CoreScripts;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.TutorialManagement;

/// <summary>The time the player has worked each screen stick during the tutorial's stick practice steps.</summary>
public static class TutorialSteps
{
    static TutorialSteps() => GameStatics.Registry.Register(Reset);

    /// <summary>Seconds the move stick was held off centre at the move step.</summary>
    public static float MoveStickTime { get; set; }

    /// <summary>Seconds the look stick turned the view at the look step.</summary>
    public static float LookStickTime { get; set; }

    private static void Reset()
    {
        MoveStickTime = 0f;
        LookStickTime = 0f;
    }
}
