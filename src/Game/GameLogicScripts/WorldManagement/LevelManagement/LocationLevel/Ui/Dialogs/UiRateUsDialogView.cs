using CoreScripts.DataManagement.GameUtilitiesManagement;
using CoreScripts.DisplayManagement;
using Engine.Resources;
using Engine.Ui;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.Dialogs;

/// <summary>
/// Asks the player to rate the game: five stars, one to four stars, or close (its button or the
/// backdrop). The first of the three to be pressed closes it and reports its answer once.
/// </summary>
public sealed class UiRateUsDialogView : UiBaseDialogView
{
    public const float BackdropAlpha = 0.5f;

    private readonly List<Action<RateUsDialogResult>> _resultHandlers = [];

    [DataField]
    private UiButtonCustom? _okButton = null;

    [DataField]
    private UiButtonCustom? _fiveStarsButton = null;

    [DataField]
    private UiButtonCustom? _oneFourStarsButton = null;

    private bool _answered;

    public void AddResultHandler(Action<RateUsDialogResult> handler) => _resultHandlers.Add(handler);

    protected override void OnInit()
    {
        DismissWith(_okButton, () => Answer(RateUsDialogResult.Closed));
        Wire(_fiveStarsButton, RateUsDialogResult.FiveStars);
        Wire(_oneFourStarsButton, RateUsDialogResult.OneFourStars);
    }

    protected override void OnShow()
    {
        PlayShowAnimation(null, BackdropAlpha);
        UiSounds.Play(UiDisplayConstants.UiSlideSoundName);
    }

    private void Wire(UiButtonCustom? button, RateUsDialogResult result)
    {
        if (button is null)
        {
            return;
        }

        button.InitWidget(this, null);
        button.AddClickHandler(() => Answer(result));
    }

    private void Answer(RateUsDialogResult result)
    {
        if (_answered || IsHiding || IsClosed)
        {
            return;
        }

        _answered = true;
        foreach (var handler in _resultHandlers.ToArray())
        {
            handler(result);
        }

        HideAndClose(null);
    }
}
