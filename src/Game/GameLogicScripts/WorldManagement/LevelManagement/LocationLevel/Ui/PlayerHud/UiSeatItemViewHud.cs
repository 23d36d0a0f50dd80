/*
 * Provides the HUD's seat buttons: Serves matches the SeatItem mode only, and init wires the exit
 * button to TouchButtonType.Exit.
 */
using CoreScripts.DisplayManagement;
using CoreScripts.InputManagement;
using Engine.Resources;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.PlayerHud;

/// <summary>The buttons of sitting: only the way up again.</summary>
public sealed class UiSeatItemViewHud : UiItemViewHud
{
    [DataField]
    private UiButtonCustom? _exitButton = null;

    public UiButtonCustom? ExitButton => _exitButton;

    protected override bool Serves(PlayerHudButtonsMode buttons) => buttons == PlayerHudButtonsMode.SeatItem;

    protected override void OnInit() => AttachClick(_exitButton, TouchButtonType.Exit);
}
