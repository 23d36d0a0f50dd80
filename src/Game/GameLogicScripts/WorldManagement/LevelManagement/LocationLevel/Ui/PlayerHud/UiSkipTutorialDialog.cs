/*
 * Offers two buttons that both end in the static Answer, which closes the dialog and then hands
 * the current level's tutorial controller to the chosen action. Yes passes SkipTutorial; no passes
 * null and so only closes. UiStartTutorialDialog uses the same Answer and BackdropAlpha, so a
 * change to either affects both dialogs.
 */
using CoreScripts.DisplayManagement;
using Engine.Resources;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.LocationLevelManagers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.TutorialManagement;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.PlayerHud;

/// <summary>Asks whether to skip the tutorial; yes ends it for good.</summary>
public sealed class UiSkipTutorialDialog : UiBaseDialogView
{
    public const string DialogName = "SkipTutorialDialog";
    public const float BackdropAlpha = 0.5f;

    [DataField]
    private UiButtonCustom? _yesButton = null;
    [DataField]
    private UiButtonCustom? _noButton = null;

    /// <summary>Closes the dialog, then answers the tutorial; a second tap while it slides out is ignored.</summary>
    public static void Answer(UiBaseDialogView dialog, Action<TutorialLevelLogicController>? answer)
    {
        if (dialog.IsHiding)
        {
            return;
        }

        dialog.HideAndClose(null);
        // When there is no current level or tutorial controller, the dialog still closes and the
        // answer is dropped.
        if (answer is not null && LocationLevelManager.GetCurrent()?.GetController<TutorialLevelLogicController>() is { } tutorial)
        {
            answer(tutorial);
        }
    }

    protected override void OnInitWithParameters(IReadOnlyDictionary<string, object>? parameters)
    {
        _yesButton?.InitWidget(this, null);
        _yesButton?.AddClickHandler(() => Answer(this, static tutorial => tutorial.SkipTutorial()));
        _noButton?.InitWidget(this, null);
        _noButton?.AddClickHandler(() => Answer(this, null));
    }

    protected override void OnShow() => PlayShowAnimation(null, BackdropAlpha);
}
