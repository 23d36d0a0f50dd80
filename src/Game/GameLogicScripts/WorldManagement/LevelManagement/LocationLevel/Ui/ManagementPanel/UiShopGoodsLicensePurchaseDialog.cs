/*
 * Offers one goods licence for sale and tells its opener how the dialog ended. Initialisation
 * takes the licence from the view parameters and fills the tiles of unlocked goods; each showing
 * then redraws the texts and colours according to whether the licence is owned. The purchase
 * handler is attached only during that redraw, and only for a licence not yet owned. A successful
 * purchase and a dismissal both go through CloseWithResult, which raises OnResult before sliding
 * out, while a refusal raises a warning notification and leaves the state as it was.
 */
using System.Globalization;
using CoreScripts.DataManagement.GameUtilitiesManagement;
using CoreScripts.DisplayManagement;
using Engine.Core;
using Engine.Localization;
using Engine.Resources;
using Engine.Ui;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement.ShopLicense;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.Notifications;
using Notices = GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.Notifications.Notifications;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.ManagementPanel;

/// <summary>
/// A licence up for purchase: its name, the goods it unlocks, the shop level it needs and a button that
/// buys it. An owned licence shows as owned and its button does nothing; a refusal is a warning and leaves
/// the dialog open. A purchase closes the dialog, and a press while it slides out buys nothing more.
/// </summary>
public sealed class UiShopGoodsLicensePurchaseDialog : UiBaseDialogView
{
    public const float BackdropAlpha = 0.5f;

    [DataField]
    private UiButtonCustom? _closeButton = null;
    [DataField]
    private UiLabel? _titleLabel = null;
    [DataField]
    private UiSprite? _reqShopLevelIcon = null;
    [DataField]
    private UiLabel? _reqShopLevelKeyLabel = null;
    [DataField]
    private UiLabel? _reqShopLevelValueLabel = null;
    [DataField]
    private UiLabel? _ownedLabel = null;
    [DataField]
    private UiButtonCustom? _purchaseButton = null;
    [DataField]
    private UiSprite? _purchaseButtonBack = null;
    [DataField]
    private UiLabel? _purchaseButtonLabel = null;
    [DataField]
    private UiGrid? _unlockedItemsGrid = null;
    [DataField]
    private List<UiShopGoodsLicenseUnlockedItemView> _unlockedItemViews = [];
    [DataField]
    private Color _purchaseButtonColorActive = Color.White;
    [DataField]
    private Color _purchaseButtonColorInactive = Color.White;
    [DataField]
    private Color _purchaseButtonLabelColorActive = Color.White;
    [DataField]
    private Color _purchaseButtonLabelColorInactive = Color.White;

    /// <summary>
    /// Carries whether the licence was bought, then the licence itself, which is null if the dialog
    /// was opened without one.
    /// </summary>
    public event Action<bool, ShopGoodsLicenseTemplate?>? OnResult;

    public ShopGoodsLicenseTemplate? License { get; private set; }

    public UiButtonCustom? PurchaseButton => _purchaseButton;

    public UiButtonCustom? CloseButton => _closeButton;

    public string Title => _titleLabel?.Text ?? string.Empty;

    public string PurchaseText => _purchaseButtonLabel?.Text ?? string.Empty;

    /// <summary>
    /// Reads as empty while the label is disabled, because Refresh does not write the level for an
    /// owned licence and the label may still hold other text.
    /// </summary>
    public string RequiredLevelText => _reqShopLevelValueLabel is { Enabled: true } label ? label.Text : string.Empty;

    public bool ShowsOwned => _ownedLabel?.Enabled ?? false;

    /// <summary>
    /// Judged by the colour Refresh painted on the button's back, so it tells the two states apart
    /// only if the active and inactive colours differ.
    /// </summary>
    public bool IsPurchaseActive => _purchaseButtonBack is not null && _purchaseButtonBack.Color == _purchaseButtonColorActive;

    public IReadOnlyList<UiShopGoodsLicenseUnlockedItemView> UnlockedItemViews => _unlockedItemViews;

    public void PurchaseLicense()
    {
        // IsHiding is tested before the controller is called, since the button can still be
        // pressed during the slide-out and a second call must not follow a completed purchase.
        if (License is null || IsHiding || ManagementPanelAccess.Licenses is not { } licenses)
        {
            return;
        }

        var status = licenses.PurchaseLicense(License);
        if (status == ShopGoodsLicensePurchaseStatus.Success)
        {
            CloseWithResult(true);
            return;
        }

        // Statuses missing from the table fall back to the missing-value key, so a new refusal
        // status needs an entry in LicensePurchaseMessages to get a wording of its own.
        Notices.ShowLocalized(Notices.GetStatusMessageKey(Notices.LicensePurchaseMessages, status), NotificationStatus.Warning);
    }

    public void CloseWithResult(bool purchased)
    {
        // Keeps OnResult from being raised again once the slide-out has begun, for instance by the
        // close button pressed after a purchase.
        if (IsHiding)
        {
            return;
        }

        OnResult?.Invoke(purchased, License);
        HideAndClose(null);
    }

    protected override void OnInitWithParameters(IReadOnlyDictionary<string, object>? parameters)
    {
        // Without the parameter License stays null: the tiles are all hidden, Refresh leaves the
        // labels alone and a purchase returns early.
        if (ManagementPanelConstants.LicenseTargetParam.TryGet(parameters, out var license))
        {
            License = license;
        }

        // Must follow the assignment of License, which decides how many tiles are filled.
        FillUnlockedItems();
        // Only initialised here; the click handler waits for Refresh, where the ownership of the
        // licence is known.
        _purchaseButton?.InitWidget(this, null);
        DismissWith(_closeButton, () => CloseWithResult(false));
    }

    /// <summary>Drawn once the frame's theme has coloured the button, so the owned look is not painted over.</summary>
    protected override void OnShow()
    {
        Refresh();
        PlayShowAnimation(null, BackdropAlpha);
    }

    private void FillUnlockedItems()
    {
        // Tile i stands for unlocked item i, and tiles beyond the list are hidden. With 2 unlocked
        // items and 4 tiles, tiles 0 and 1 are filled and tiles 2 and 3 are switched off.
        for (var i = 0; i < _unlockedItemViews.Count; i++)
        {
            var tile = _unlockedItemViews[i];
            tile.InitWidget(this, null);
            var has = License is not null && i < License.UnlockedItems.Count;
            if (has)
            {
                // License cannot be null here, as has is true only after the null test; the
                // compiler does not follow that through the variable, hence the "!".
                tile.SetItem(License!.UnlockedItems[i]);
            }

            tile.RootObject.SetActive(has);
        }

        // Runs after the loop, once it is settled which tiles are active.
        _unlockedItemsGrid?.Reposition();
    }

    private void Refresh()
    {
        if (License is not { } license)
        {
            return;
        }

        SetText(_purchaseButtonLabel, string.Format(CultureInfo.InvariantCulture, ManagementPanelConstants.BuyForFormat, LocalizationTable.Get(ManagementPanelConstants.BuyForKey), license.Price.FormatMoney()));
        SetText(_titleLabel, LocalizationTable.Get(license.LocalizedName));
        // Ownership is asked for at each showing. It picks the whole look: an owned licence gets
        // the owned label and inactive colours, any other gets the level requirement and active
        // colours.
        var owned = ShopGoodsLicenseHelpers.GetLicenseStatus(license) == ShopGoodsLicenseStatus.Owned;
        SetEnabled(_ownedLabel, owned);
        SetEnabled(_reqShopLevelKeyLabel, !owned);
        SetEnabled(_reqShopLevelValueLabel, !owned);
        SetEnabled(_reqShopLevelIcon, !owned);
        if (_purchaseButtonBack is not null)
        {
            _purchaseButtonBack.Color = owned ? _purchaseButtonColorInactive : _purchaseButtonColorActive;
        }

        if (_purchaseButtonLabel is not null)
        {
            _purchaseButtonLabel.Color = owned ? _purchaseButtonLabelColorInactive : _purchaseButtonLabelColorActive;
        }

        // For an owned licence no handler is attached, and that alone makes its button do nothing,
        // since PurchaseLicense itself does not test ownership.
        if (!owned)
        {
            SetText(_reqShopLevelValueLabel, license.UnlockLevel.ToString(CultureInfo.InvariantCulture));
            _purchaseButton?.AddClickHandler(PurchaseLicense);
        }
    }

    private static void SetEnabled(UiWidget? widget, bool enabled)
    {
        if (widget is not null)
        {
            widget.Enabled = enabled;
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
