/*
 * Shows whether the owned shop's value plus the balance covers the price of the target shop, and
 * guards the way to the confirmation dialog. The target comes from the opening parameters, while
 * the owned shop is read at each showing, before the labels are filled. The funds label's colour
 * and the purchase click share the same test. Nothing is bought here: a passed check only closes
 * this dialog and opens the confirmation with the target.
 */
using CoreScripts.DataManagement.GameUtilitiesManagement;
using CoreScripts.DataManagement.ShopManagement;
using CoreScripts.DisplayManagement;
using Engine.Localization;
using Engine.Resources;
using Engine.Ui;
using GameLogicScripts.PlayerPropertyManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.Notifications;
using Notices = GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.Notifications.Notifications;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.PlayerProperty;

/// <summary>
/// A shop up for exchange: its price against the owned shop's value and the balance, which together are
/// the funds for it. Buying asks once more; a shop below its level to sell or funds short of the price are
/// warnings that leave the dialog open.
/// </summary>
public sealed class UiPurchaseShopDialog : UiBaseDialogView
{
    [DataField]
    private UiLabel? _propertyNameLabel = null;
    [DataField]
    private UiLabel? _propertyPriceLabel = null;
    [DataField]
    private UiLabel? _oldShopPriceValLabel = null;
    [DataField]
    private UiLabel? _balanceValLabel = null;
    [DataField]
    private UiLabel? _newShopPriceValLabel = null;
    [DataField]
    private UiButtonCustom? _purchaseButton = null;
    [DataField]
    private UiButtonCustom? _closeButton = null;

    /// <summary>
    /// Set at each showing and used by the labels, the level check and the funds sum, so all of
    /// them refer to the same shop; it is none until then.
    /// </summary>
    private PlayerPropertyData _ownedShop = PlayerPropertyData.None;

    public PlayerPropertyData Target { get; private set; } = PlayerPropertyData.None;

    public string FundsText => _newShopPriceValLabel?.Text ?? string.Empty;

    /// <summary>
    /// Falls back to the normal colour when the layout has no funds label.
    /// </summary>
    public Engine.Core.Color FundsColor => _newShopPriceValLabel?.Color ?? UiStatusColors.NormalColor;

    public void OnPurchaseClicked()
    {
        if (IsHiding)
        {
            return;
        }

        // The level is checked before the funds, so a player who fails both sees only the level
        // warning.
        if (!_ownedShop.CanBeSold())
        {
            Notices.ShowLocalized(PropertyDialogsConstants.LevelTooLowToSellKey, NotificationStatus.Warning);
            return;
        }

        // The balance is read again here, so the decision uses the funds at the time of the click,
        // not those at the time of showing.
        if (!HasFunds())
        {
            Notices.ShowLocalized(PropertyDialogsConstants.NotEnoughMoneyKey, NotificationStatus.Warning);
            return;
        }

        HideAndClose(null);
        PropertyDialogs.Open(PropertyDialogsConstants.PurchaseShopConfirmationDialogName, Target);
    }

    protected override void OnInitWithParameters(IReadOnlyDictionary<string, object>? parameters)
    {
        // Without the parameter the target stays the none property.
        if (PropertyDialogsConstants.PropertyDataParam.TryGet(parameters, out var target))
        {
            Target = target;
        }

        _purchaseButton?.InitWidget(this, null);
        _purchaseButton?.AddClickHandler(OnPurchaseClicked);
        DismissWith(_closeButton, () => HideAndClose(null));
    }

    protected override void OnShow()
    {
        // Must come before Refresh, which reads this field for the old shop's value and the funds.
        _ownedShop = PropertyDialogs.Properties.GetCurrentAndNextShop().Owned;
        Refresh();
        PlayShowAnimation(null, PropertyDialogsConstants.BackdropAlpha);
    }

    /// <summary>
    /// The owned shop counts at its full total value. A shop worth 1000 and a balance of 250 give
    /// 1250, enough for a price of 1250 but not for 1250.01.
    /// </summary>
    private float GetAvailableFunds() => _ownedShop.GetTotalValue() + (float)PlayerBalanceManager.GetInstance().GetBalance();

    // Compared at cents, so funds that match the price to the cent are enough.
    private bool HasFunds() => Math.Round(GetAvailableFunds(), 2) >= Math.Round(Target.GetStartPrice(), 2);

    private void Refresh()
    {
        SetText(_propertyNameLabel, LocalizationTable.Get(Target.Realty.LocalizedName));
        SetText(_propertyPriceLabel, Target.GetStartPrice().FormatMoney());
        SetText(_oldShopPriceValLabel, _ownedShop.GetTotalValue().FormatMoney());
        SetText(_balanceValLabel, PlayerBalanceManager.GetInstance().GetBalance().FormatMoney());
        SetText(_newShopPriceValLabel, GetAvailableFunds().FormatMoney());
        if (_newShopPriceValLabel is not null)
        {
            // Uses the same test as the purchase click, so an exact match to the cent already
            // shows the success colour.
            _newShopPriceValLabel.Color = HasFunds() ? UiStatusColors.SuccessColor : UiStatusColors.WarningColor;
        }
    }

    private static void SetText(UiLabel? label, string text)
    {
        if (label is not null)
        {
            label.Text = text;
        }
    }
}
