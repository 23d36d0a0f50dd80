namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.TutorialManagement;

/// <summary>Which tutorial message a step opens: none, the full one with its picture, or the short one.</summary>
public enum TutorialDialogKind
{
    None,
    Full,
    Short,
}
