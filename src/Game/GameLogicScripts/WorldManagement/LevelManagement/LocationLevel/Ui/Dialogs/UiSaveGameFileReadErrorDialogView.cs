using CoreScripts.DataManagement.SaveLoadManagement;
using CoreScripts.DisplayManagement;
using Engine.Resources;
using Engine.Ui;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.Dialogs;

/// <summary>
/// Tells the player the save could not be read. Its button or a tap on the darkened backdrop slides it
/// away; once it has closed that way, whoever opened it decides what happens next.
/// </summary>
public sealed class UiSaveGameFileReadErrorDialogView : UiBaseDialogView
{
    public const float BackdropAlpha = 0.5f;

    private readonly List<Action> _closedHandlers = [];

    [DataField]
    private UiButtonCustom? _okButton = null;

    [DataField]
    private UiLocalize? _text = null;

    private bool _dismissed;

    /// <summary>Runs the action once the player has dismissed the dialog and it has closed; an action added twice runs twice.</summary>
    public void AddClosedHandler(Action handler) => _closedHandlers.Add(handler);

    protected override void OnInit() => DismissWith(_okButton, Dismiss);

    protected override void OnShowWithParameters(IReadOnlyDictionary<string, object>? parameters)
    {
        if (_text is not null && SaveLoadConstants.ReadErrorTextKeyParam.TryGet(parameters, out var textKey))
        {
            _text.Key = textKey;
        }
    }

    protected override void OnShow()
    {
        PlayShowAnimation(null, BackdropAlpha);
        UiSounds.Play(UiDisplayConstants.UiSlideSoundName);
    }

    protected override void OnClose()
    {
        if (!_dismissed)
        {
            return;
        }

        foreach (var handler in _closedHandlers.ToArray())
        {
            handler();
        }
    }

    private void Dismiss()
    {
        if (IsHiding || IsClosed)
        {
            return;
        }

        _dismissed = true;
        HideAndClose(null);
    }
}
