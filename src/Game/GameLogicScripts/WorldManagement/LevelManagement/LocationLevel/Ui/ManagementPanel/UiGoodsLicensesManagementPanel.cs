/*
 * Runs the licences tab from list to purchase. OnInit builds the adapter with
 * OpenLicensePurchaseDialog as its click callback, so a row click opens the dialog, whose result
 * arrives in OnLicensePurchased. A successful purchase redraws the rows, closes the management
 * panel and opens the reward dialog for the same licence.
 */
using CoreScripts.DisplayManagement;
using Engine.Resources;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement.ShopLicense;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.ManagementPanel;

/// <summary>
/// The licences tab: every licence of the shop, owned ones highlighted. A row opens its purchase dialog;
/// a purchase closes the whole panel for good and celebrates the licence.
/// </summary>
public sealed class UiGoodsLicensesManagementPanel : UiBaseWidgetView
{
    [DataField]
    private EndlessScrollListWrapper? _scrollListWrapper = null;

    private LicenseListAdapter? _adapter;

    public EndlessScrollListWrapper? List => _scrollListWrapper;

    public LicenseListAdapter? Adapter => _adapter;

    public void OpenLicensePurchaseDialog(ShopGoodsLicenseTemplate license)
    {
        var dialog = GameManager.GetInstance().GetUiManager().ShowDialog<UiShopGoodsLicensePurchaseDialog>(
            ManagementPanelConstants.LicensePurchaseDialogName, ViewParameters.Of(ManagementPanelConstants.LicenseTargetParam, license));
        // No dialog means no result to wait for, and the tab stays as it was.
        if (dialog is not null)
        {
            dialog.OnResult += OnLicensePurchased;
        }
    }

    public void OnLicensePurchased(bool purchased, ShopGoodsLicenseTemplate? license)
    {
        // A cancelled purchase leaves the panel open with nothing redrawn.
        if (!purchased || license is null)
        {
            return;
        }

        _scrollListWrapper?.Refresh();
        var ui = GameManager.GetInstance().GetUiManager();
        // The management panel is closed before the reward dialog is shown, and the licence
        // travels on as the dialog's parameter.
        ui.ClosePanel(ManagementPanelConstants.PlayerShopManagementPanelName);
        ui.ShowDialog(ManagementPanelConstants.NewLicenseRewardDialogName, ViewParameters.Of(ManagementPanelConstants.LicenseTargetParam, license));
    }

    protected override void OnInit()
    {
        _adapter = new LicenseListAdapter(this, OpenLicensePurchaseDialog);
        _scrollListWrapper?.Init();
        _scrollListWrapper?.SetAdapter(_adapter);
    }

    /// <summary>
    /// Redraws the rows without reloading the adapter: ownership is looked up by each row when it
    /// binds, while the set of licences stays as first read.
    /// </summary>
    protected override void OnShow() => _scrollListWrapper?.Refresh();
}
