namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.TutorialManagement;

/// <summary>A shop without a guided tutorial: the tutorial ends as the shop starts.</summary>
public sealed class EmptyTutorialScenario(TutorialLevelLogicController controller) : TutorialScenario(controller)
{
    public override void Start() => Controller.SetStep(TutorialConstants.FinishedStep);
}
