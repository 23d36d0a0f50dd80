/*
 * Offers the tutorial with two buttons, each sending its action through
 * UiSkipTutorialDialog.Answer, which closes this dialog first, ignores taps while it hides and
 * does nothing more if the level has no tutorial controller.
 */
using CoreScripts.DisplayManagement;
using Engine.Resources;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.PlayerHud;

/// <summary>Asks whether to play the tutorial: yes starts it, no declines it for good.</summary>
public sealed class UiStartTutorialDialog : UiBaseDialogView
{
    public const string DialogName = "StartTutorialDialog";

    [DataField]
    private UiButtonCustom? _yesButton = null;
    [DataField]
    private UiButtonCustom? _noButton = null;

    protected override void OnInitWithParameters(IReadOnlyDictionary<string, object>? parameters)
    {
        _yesButton?.InitWidget(this, null);
        _yesButton?.AddClickHandler(() => UiSkipTutorialDialog.Answer(this, static tutorial => tutorial.StartTutorial()));
        _noButton?.InitWidget(this, null);
        // Unlike the no of the skip dialog, this one must reach the controller, so it passes an
        // action and not null.
        _noButton?.AddClickHandler(() => UiSkipTutorialDialog.Answer(this, static tutorial => tutorial.DeclineTutorial()));
    }

    protected override void OnShow() => PlayShowAnimation(null, UiSkipTutorialDialog.BackdropAlpha);
}
