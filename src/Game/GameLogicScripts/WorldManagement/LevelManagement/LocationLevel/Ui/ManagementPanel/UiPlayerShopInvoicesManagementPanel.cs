using CoreScripts.DataManagement.GameUtilitiesManagement;
using CoreScripts.DisplayManagement;
using Engine.Resources;
using Engine.Ui;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement.ShopInvoice;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.Dialogs;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.ManagementPanel;

/// <summary>
/// The invoices tab of the shop management panel: the open invoices, each with a pay button, or a line
/// saying there are none. While shown it follows every change of the list, so a new or paid invoice shows
/// at once.
/// </summary>
public sealed class UiPlayerShopInvoicesManagementPanel : UiBaseWidgetView
{
    [DataField]
    private EndlessScrollListWrapper? _scrollListWrapper = null;
    [DataField]
    private UiLabel? _noInvoicesLabel = null;

    private InvoiceListAdapter? _adapter;

    public InvoiceListAdapter? Adapter => _adapter;

    public static UiPlayerShopInvoiceDialog? OpenInvoiceDialog(PlayerShopInvoice invoice) =>
        UiManager.Instance?.ShowDialog<UiPlayerShopInvoiceDialog>(UiPlayerShopInvoiceDialog.DialogName, ViewParameters.Of(UiPlayerShopInvoiceDialog.TargetParam, invoice));

    public void RefreshList()
    {
        _adapter?.Reload();
        _scrollListWrapper?.Refresh();
    }

    public void UpdateEmptyLabel()
    {
        if (_noInvoicesLabel is not null)
        {
            _noInvoicesLabel.Enabled = _adapter is null || _adapter.GetItemCount() == 0;
        }
    }

    protected override void OnInit()
    {
        _adapter = new InvoiceListAdapter(this);
        _scrollListWrapper?.Init();
        _scrollListWrapper?.SetAdapter(_adapter);
    }

    protected override void OnShow()
    {
        Refresh();
        EventBus.Subscribe(this, ShopInvoiceConstants.InvoicesListChangedEvent, OnInvoicesListChanged);
    }

    protected override void OnHide() => EventBus.UnsubscribeAll(this);

    protected override void OnClose() => EventBus.UnsubscribeAll(this);

    private void Refresh()
    {
        RefreshList();
        UpdateEmptyLabel();
    }

    private void OnInvoicesListChanged(PlayerShopInvoice invoice) => Refresh();
}
