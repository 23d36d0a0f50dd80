namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.TutorialManagement;

/// <summary>
/// What entering one step of the shop's tutorial shows: a checkpoint, a message (its title and text keys,
/// its picture and the step its closing leads to), the running tip and the place the path line leads to.
/// </summary>
public sealed record ShopTutorialStep(
    int Step,
    bool Checkpoint = false,
    TutorialDialogKind Dialog = TutorialDialogKind.None,
    string Title = "",
    string Text = "",
    string? Picture = null,
    int Next = -1,
    string? Tip = null,
    string? Pointer = null);
