using CoreScripts.DisplayManagement;
using Engine.Resources;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.Dialogs;

/// <summary>Tells the player the game could not be saved; it only informs, and the game goes on.</summary>
public sealed class UiSaveGameFileWriteErrorDialogView : UiBaseDialogView
{
    public const float BackdropAlpha = 0.5f;

    [DataField]
    private UiButtonCustom? _okButton = null;

    protected override void OnInit() => DismissWith(_okButton, Dismiss);

    protected override void OnShow()
    {
        PlayShowAnimation(null, BackdropAlpha);
        UiSounds.Play(UiDisplayConstants.UiSlideSoundName);
    }

    private void Dismiss() => HideAndClose(null);
}
