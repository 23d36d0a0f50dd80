using CoreScripts.DataManagement.GameUtilitiesManagement;
using CoreScripts.DisplayManagement;
using Engine.Resources;
using Engine.Ui;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement.ShopStaff;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.Dialogs;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.ManagementPanel;

/// <summary>
/// The staff tab of the shop management panel: the shop's staff posts, each hired or fired through the
/// hiring dialog, or a "coming soon" line when the shop has none. While shown it redraws after every hire
/// and fire.
/// </summary>
public sealed class UiPlayerShopStaffManagementPanel : UiBaseWidgetView
{
    [DataField]
    private EndlessScrollListWrapper? _scrollListWrapper = null;
    [DataField]
    private UiLabel? _comingSoonLabel = null;

    private StaffListAdapter? _adapter;

    public StaffListAdapter? Adapter => _adapter;

    public UiShopStaffHiringDialog? OpenHiringDialog(ShopStaffTemplate staff)
    {
        var dialog = UiManager.Instance?.ShowDialog<UiShopStaffHiringDialog>(UiShopStaffHiringDialog.DialogName, ViewParameters.Of(UiShopStaffHiringDialog.TargetParam, staff));
        if (dialog is not null)
        {
            dialog.OnResult += OnHiringDialogResult;
        }

        return dialog;
    }

    /// <summary>A hire is followed by a word on what the new person does; nothing else is.</summary>
    public void OnHiringDialogResult(ShopStaffManagementStatus status)
    {
        if (status == ShopStaffManagementStatus.SuccessHired)
        {
            UiManager.Instance?.ShowDialog(UiShopStaffHiringInfoDialog.DialogName, null);
        }
    }

    public void RefreshList()
    {
        _adapter?.Reload();
        _scrollListWrapper?.Refresh();
        if (_comingSoonLabel is not null)
        {
            _comingSoonLabel.Enabled = _adapter is null || _adapter.GetItemCount() == 0;
        }
    }

    protected override void OnInit()
    {
        _adapter = new StaffListAdapter(this);
        _scrollListWrapper?.Init();
        _scrollListWrapper?.SetAdapter(_adapter);
    }

    protected override void OnShow()
    {
        RefreshList();
        EventBus.Subscribe(this, ShopStaffConstants.ShopStaffHiringStateChangedEvent, OnHiringStateChanged);
    }

    protected override void OnHide() => EventBus.UnsubscribeAll(this);

    protected override void OnClose() => EventBus.UnsubscribeAll(this);

    private void OnHiringStateChanged(ShopStaffTemplate staff) => RefreshList();
}
