/*
 * Feeds the staff tab's rows from the running shop's staff controller, with an empty list when
 * there is none. Unlike the licence adapter it reads nothing at construction, so Reload must run
 * before any entry appears.
 */
using CoreScripts.DisplayManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement.ShopStaff;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.ManagementPanel;

/// <summary>The staff tab's rows: the shop's staff posts in template order.</summary>
public sealed class StaffListAdapter(UiBaseView page) : ShopManagementListAdapter<ShopStaffTemplate, UiPlayerShopStaffPersonListView>(page, RowTemplateName)
{
    public const string RowTemplateName = "ShopStaffItemView";

    protected override IEnumerable<ShopStaffTemplate> ReadSource() => ManagementPanelAccess.Staff?.GetStaffTemplates() ?? [];

    protected override void Bind(UiPlayerShopStaffPersonListView row, ShopStaffTemplate entry, int index) => row.SetStaff(entry);
}
