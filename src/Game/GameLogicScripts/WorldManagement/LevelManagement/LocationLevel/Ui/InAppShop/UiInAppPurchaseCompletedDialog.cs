/*
 * Confirms a purchase by showing the amount received and, where one matches, the icon of the pack
 * that grants it. Initialisation only stores the amount and wires the button; the label and icon
 * are filled on showing, from the stored amount and the shop's current packs.
 */
using CoreScripts.DataManagement.GameUtilitiesManagement;
using CoreScripts.DisplayManagement;
using Engine.Localization;
using Engine.Resources;
using Engine.Ui;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.LocationLevelManagers;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.InAppShop;

/// <summary>Tells the player how much bought money arrived, with the picture of the pack of that amount.</summary>
public sealed class UiInAppPurchaseCompletedDialog : UiBaseDialogView
{
    [DataField]
    private UiSprite? _icon = null;
    [DataField]
    private int[] _iconSize = [];
    [DataField]
    private UiLabel? _label = null;
    [DataField]
    private UiButtonCustom? _okButton = null;

    public float IncomeAmount { get; private set; }

    protected override void OnInitWithParameters(IReadOnlyDictionary<string, object>? parameters)
    {
        // A missing parameter counts as 0, which the label then shows as the amount.
        IncomeAmount = LocationLevelConstants.IncomeAmountParam.TryGet(parameters, out var amount) ? amount : 0f;
        DismissWith(_okButton, () => HideAndClose(null));
    }

    protected override void OnShow()
    {
        if (_label is not null)
        {
            _label.Text = string.Format(InAppShopConstants.CompletedLabelFormat, IncomeAmount.FormatMoney(), LocalizationTable.Get(InAppShopConstants.CompletedInfoKey));
        }

        // A pack of another amount (or none) leaves the template's own picture.
        var whole = (int)IncomeAmount;
        // The cast drops any fraction, so 500.75 is looked up as 500, and the first pack adding
        // exactly that much supplies the icon.
        if (_icon is not null && InAppStore.Controller?.GetMoneyShopData().Slots.Find(slot => slot.ValueToAdd == whole) is { } pack)
        {
            UiSpriteHelpers.SetSprite(_icon, pack.Icon);
            if (_iconSize.Length == 2)
            {
                // The elements are passed in reverse: a size of [200, 100] calls FitSprite with
                // 100, then 200. Other lengths skip the fitting.
                UiSpriteHelpers.FitSprite(_icon, _iconSize[1], _iconSize[0]);
            }
        }

        PlayShowAnimation(null, InAppShopConstants.BackdropAlpha);
    }
}
