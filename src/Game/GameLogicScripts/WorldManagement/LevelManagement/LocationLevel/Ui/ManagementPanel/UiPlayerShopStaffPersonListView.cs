/*
 * Draws one shop staff post and passes presses on its hire and fire buttons up to the staff tab.
 * SetStaff stores the post and redraws the row at once, handing the labels, icons and both buttons
 * to StaffDetailsLook together with the post's current hired state. Nothing is hired or fired
 * here: a press goes to the parent tab, which opens the hiring dialog for the stored post and
 * listens for its result.
 */
using CoreScripts.DisplayManagement;
using Engine.Resources;
using Engine.Ui;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement.ShopStaff;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.ManagementPanel;

/// <summary>One staff post in the staff tab: what it costs and needs, and a hire or fire button, both of which open the hiring dialog.</summary>
public sealed class UiPlayerShopStaffPersonListView : UiBaseWidgetView
{
    [DataField]
    private UiLabel? _titleLabel = null;
    [DataField]
    private UiLabel? _dailySalaryValueLabel = null;
    [DataField]
    private UiLabel? _hiringPriceValueLabel = null;
    [DataField]
    private UiSprite? _requiredOrdersCountIcon = null;
    [DataField]
    private UiSprite? _requiredLicensesCountIcon = null;
    [DataField]
    private UiLabel? _requiredOrdersCountValueLabel = null;
    [DataField]
    private UiLabel? _requiredLicensesCountValueLabel = null;
    [DataField]
    private UiLabel? _requiredShopLevelValueLabel = null;
    [DataField]
    private UiLabel? _tipLabel = null;
    [DataField]
    private UiButtonCustom? _hireButton = null;
    [DataField]
    private UiButtonCustom? _fireButton = null;

    public ShopStaffTemplate? Staff { get; private set; }

    public UiPlayerShopStaffManagementPanel? Page { get; private set; }

    public UiButtonCustom? HireButton => _hireButton;

    public UiButtonCustom? FireButton => _fireButton;

    /// <summary>
    /// Can be called again with another post: the click handlers read Staff at press time, so they
    /// follow the change without being added anew.
    /// </summary>
    public void SetStaff(ShopStaffTemplate staff)
    {
        Staff = staff;
        Refresh();
    }

    protected override void OnInit()
    {
        // Under a parent of another type the cast gives null, and presses on either button then do
        // nothing.
        Page = Parent as UiPlayerShopStaffManagementPanel;
        _hireButton?.InitWidget(this, null);
        _hireButton?.AddClickHandler(OpenHiringDialog);
        _fireButton?.InitWidget(this, null);
        _fireButton?.AddClickHandler(OpenHiringDialog);
    }

    private void Refresh()
    {
        if (Staff is null)
        {
            return;
        }

        // The hired state is asked for at each redraw and not kept, and a post counts as not hired
        // when the staff access is null.
        new StaffDetailsLook(
            _titleLabel, _tipLabel, _dailySalaryValueLabel, _hiringPriceValueLabel, _requiredOrdersCountIcon, _requiredLicensesCountIcon,
            _requiredOrdersCountValueLabel, _requiredLicensesCountValueLabel, _requiredShopLevelValueLabel, _hireButton, _fireButton)
            .Show(Staff, ManagementPanelAccess.Staff?.IsHired(Staff) ?? false);
    }

    private void OpenHiringDialog()
    {
        if (Staff is not null)
        {
            Page?.OpenHiringDialog(Staff);
        }
    }
}
