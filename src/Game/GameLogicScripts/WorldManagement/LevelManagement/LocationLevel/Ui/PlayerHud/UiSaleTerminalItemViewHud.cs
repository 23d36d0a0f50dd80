using System.Globalization;
using CoreScripts.DataManagement.GameSettings;
using CoreScripts.DataManagement.GameUtilitiesManagement;
using CoreScripts.DisplayManagement;
using CoreScripts.InputManagement;
using Engine.Localization;
using Engine.Resources;
using Engine.Ui;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.PlayerHud;

/// <summary>The buttons of the sale terminal: those of empty hands, one that puts the terminal away, and how selling works.</summary>
public sealed class UiSaleTerminalItemViewHud : UiActionItemViewHud
{
    [DataField]
    private UiButtonCustom? _unequipButton = null;
    [DataField]
    private UiLabel? _hintLabel = null;

    public UiButtonCustom? UnequipButton => _unequipButton;

    public string HintText => _hintLabel?.Text ?? string.Empty;

    /// <summary>The usage hint, an empty line, then the warning about the goods on what is sold.</summary>
    public void UpdateHintText()
    {
        if (_hintLabel is not null)
        {
            _hintLabel.Text = string.Format(
                CultureInfo.InvariantCulture, PlayerHudConstants.SaleTerminalHintFormat,
                LocalizationTable.Get(PlayerHudConstants.SaleTerminalUsageHintKey), "\n", LocalizationTable.Get(PlayerHudConstants.SaleTerminalGoodsWarningKey));
        }
    }

    protected override bool Serves(PlayerHudButtonsMode buttons) => buttons == PlayerHudButtonsMode.SaleTerminalItem;

    protected override void OnInit()
    {
        base.OnInit();
        AttachClick(_unequipButton, TouchButtonType.UnequipItemAction);
    }

    protected override void OnShow()
    {
        base.OnShow();
        EventBus.Subscribe(this, GameSettingsConstants.CurrentLanguageChangedEvent, UpdateHintText);
        UpdateHintText();
    }
}
