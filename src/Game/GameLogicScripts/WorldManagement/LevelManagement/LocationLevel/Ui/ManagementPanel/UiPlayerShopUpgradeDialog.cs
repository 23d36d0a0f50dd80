/*
 * Offers one room expansion for sale and reports to its opener whether it was bought. The
 * expansion arrives as a view parameter during initialisation, is drawn on each showing, and is
 * handed to the expansions controller when the button is pressed. A successful purchase and a
 * dismissal both end in CloseWithResult, which raises OnResult and then slides the dialog out.
 * IsHiding guards both the purchase and the closing, so late presses have no effect.
 */
using System.Globalization;
using CoreScripts.DataManagement.GameUtilitiesManagement;
using CoreScripts.DisplayManagement;
using Engine.Core;
using Engine.Localization;
using Engine.Resources;
using Engine.Ui;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement.ShopExpansion;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.Notifications;
using Notices = GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.Notifications.Notifications;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.ManagementPanel;

/// <summary>
/// A room expansion up for purchase: its name, its place among its kind's rooms, the shop level it needs
/// and a button that buys it. A refusal is a warning and leaves the dialog open; a purchase closes it, and
/// a press while it slides out buys nothing more.
/// </summary>
public sealed class UiPlayerShopUpgradeDialog : UiBaseDialogView
{
    public const float BackdropAlpha = 0.5f;

    [DataField]
    private UiLabel? _titleLabel = null;
    [DataField]
    private UiLabel? _requiredUpgradeLevelLabel = null;
    [DataField]
    private UiLabel? _requiredShopLevelLevelLabel = null;
    [DataField]
    private UiButtonCustom? _purchaseButton = null;
    [DataField]
    private UiLabel? _purchaseButtonLabel = null;
    [DataField]
    private GameObject? _closeButtonGO = null;

    /// <summary>Told whether the room was bought, just before the dialog slides out.</summary>
    public event Action<bool>? OnResult;

    /// <summary>
    /// Stays null when the dialog is opened without the target parameter; drawing and purchasing
    /// then return early.
    /// </summary>
    public ShopRoomExpansionTemplate? Expansion { get; private set; }

    public UiButtonCustom? PurchaseButton => _purchaseButton;

    public GameObject? CloseButton => _closeButtonGO;

    public string Title => _titleLabel?.Text ?? string.Empty;

    public string RequiredUpgradeLevelText => _requiredUpgradeLevelLabel?.Text ?? string.Empty;

    public string RequiredShopLevelText => _requiredShopLevelLevelLabel?.Text ?? string.Empty;

    public string PurchaseText => _purchaseButtonLabel?.Text ?? string.Empty;

    public void PurchaseUpgrade()
    {
        // The IsHiding test has to come before the purchase call: CloseWithResult has the same
        // test, but by then a second press would already have reached the controller.
        if (Expansion is null || IsHiding || ManagementPanelAccess.Expansions is not { } expansions)
        {
            return;
        }

        var status = expansions.PurchaseRoomExpansion(Expansion);
        if (status == ShopExpansionPurchaseStatus.Success)
        {
            CloseWithResult(true);
            return;
        }

        // The refusal is turned into a message key through the table, so ErrorReqUpgLevel, for
        // example, warns with the text of "ui-err_req_upg_lvl".
        Notices.ShowLocalized(Notices.GetStatusMessageKey(Notices.ExpansionPurchaseMessages, status), NotificationStatus.Warning);
    }

    public void CloseWithResult(bool purchased)
    {
        if (IsHiding)
        {
            return;
        }

        // Raised before the hide begins, so listeners run while the dialog is still open; the
        // upgrades tab redraws its tiles here when the value is true.
        OnResult?.Invoke(purchased);
        HideAndClose(null);
    }

    protected override void OnInitWithParameters(IReadOnlyDictionary<string, object>? parameters)
    {
        if (ManagementPanelConstants.UpgradeTargetParam.TryGet(parameters, out var expansion))
        {
            Expansion = expansion;
        }

        // The handler is added during initialisation and not in Refresh, which runs at each
        // showing and would add it again.
        if (_purchaseButton is not null)
        {
            _purchaseButton.InitWidget(this, null);
            _purchaseButton.AddClickHandler(PurchaseUpgrade);
        }

        // Dismissal goes through CloseWithResult too, so listeners also hear of a dialog closed
        // without a purchase, with false.
        DismissWith(_closeButtonGO?.GetComponent<UiButtonCustom>(), () => CloseWithResult(false));
    }

    protected override void OnShow()
    {
        Refresh();
        PlayShowAnimation(null, BackdropAlpha);
    }

    private void Refresh()
    {
        if (Expansion is not { } expansion)
        {
            return;
        }

        // The upgrade label shows the room's index as the controller reports it, not a value
        // stored in the template: index 2 is drawn as "2".
        var index = ManagementPanelAccess.Expansions?.GetExpansionIndex(expansion) ?? -1;
        SetText(_titleLabel, LocalizationTable.Get(expansion.LocalizedName));
        SetText(_requiredUpgradeLevelLabel, index.ToString(CultureInfo.InvariantCulture));
        SetText(_requiredShopLevelLevelLabel, expansion.UnlockLevel.ToString(CultureInfo.InvariantCulture));
        // The format receives the localised "buy for" wording as argument 0 and the formatted
        // price as argument 1.
        SetText(_purchaseButtonLabel, string.Format(CultureInfo.InvariantCulture, ManagementPanelConstants.BuyForFormat,
            LocalizationTable.Get(ManagementPanelConstants.UpgradeBuyForKey), expansion.Price.FormatMoney()));
    }

    private static void SetText(UiLabel? label, string text)
    {
        if (label is not null)
        {
            label.Text = text;
        }
    }
}
