using CoreScripts.DataManagement.GameUtilitiesManagement;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.TutorialManagement;

/// <summary>The tutorial's events and messages.</summary>
public static class TutorialConstants
{
    /// <summary>Raised with the new step on every accepted step change.</summary>
    public static readonly EventKey<int> TutorialStepChangedEvent = new("tutorial_step_changed");

    public const string PassedStepMessage = "Attempt to set passed tutorial step";
}
