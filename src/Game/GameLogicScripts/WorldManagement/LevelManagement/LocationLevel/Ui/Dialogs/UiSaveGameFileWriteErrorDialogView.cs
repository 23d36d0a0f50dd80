/*
 * Shows a notice that its button or a tap on the backdrop closes, both through Dismiss; no answer
 * is reported to whoever opened it.
 */
using CoreScripts.DisplayManagement;
using Engine.Resources;
using Engine.Ui.Input;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.Dialogs;

/// <summary>Tells the player the game could not be saved; it only informs, and the game goes on.</summary>
public sealed class UiSaveGameFileWriteErrorDialogView : UiBaseDialogView
{
    public const float BackdropAlpha = 0.5f;

    [DataField]
    private UiButtonCustom? _okButton = null;

    protected override void OnInit()
    {
        if (_okButton is not null)
        {
            _okButton.InitWidget(this, null);
            _okButton.AddClickHandler(Dismiss);
        }

        // A dialog without a backdrop can still be closed by its button.
        if (FadeView is not null)
        {
            UiEventListener.Get(FadeView.GameObject).Clicked += _ => Dismiss();
        }
    }

    protected override void OnShow()
    {
        PlayShowAnimation(null, BackdropAlpha);
        UiSounds.Play(UiDisplayConstants.UiSlideSoundName);
    }

    /// <summary>
    /// Keeps no state of its own, so each press simply asks the base dialog to hide and close.
    /// </summary>
    private void Dismiss() => HideAndClose(null);
}
