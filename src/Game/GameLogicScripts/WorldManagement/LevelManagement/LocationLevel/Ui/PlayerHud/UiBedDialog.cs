/*
 * Puts up an OK and a close button over a half-opaque backdrop and wires both once in OnInit. OK
 * goes through the game time manager, which owns the day state, and then closes the dialog like
 * the close button does.
 */
using CoreScripts.DisplayManagement;
using Engine.Resources;
using GameLogicScripts.WorldManagement.GameTimeManagement;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.PlayerHud;

/// <summary>Going to bed: once the day is over, its OK button starts the next one; either button closes it.</summary>
public sealed class UiBedDialog : UiBaseDialogView
{
    public const string DialogName = "BedDialog";
    public const float BackdropAlpha = 0.5f;

    [DataField]
    private UiButtonCustom? _okButton = null;
    [DataField]
    private UiButtonCustom? _closeButton = null;

    protected override void OnInit()
    {
        _okButton?.InitWidget(this, null);
        _okButton?.AddClickHandler(OnOkClicked);
        _closeButton?.InitWidget(this, null);
        _closeButton?.AddClickHandler(() => HideAndClose(null));
    }

    protected override void OnShow() => PlayShowAnimation(null, BackdropAlpha);

    private void OnOkClicked()
    {
        var clock = WorldManager.GetInstance().GetGameTimeManager();
        // Checked at the click, so a day that ends while the dialog is open counts; in any other
        // state OK only closes.
        if (clock.GetDayState() == DayState.Ended)
        {
            clock.StartNextDay();
        }

        HideAndClose(null);
    }
}
