/*
 * Supplies the licence rows of the management panel's licences tab. ReadSource takes the licences
 * from the running shop, the base class copies them into its own list, and Bind hands each entry
 * to its row. Clicks come back from the row through OnRowClicked to the callback given by the
 * page.
 */
using CoreScripts.DisplayManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement.ShopLicense;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.ManagementPanel;

/// <summary>Every licence of the shop template, in template order, read once: licences are reference data. A row's click goes to the page.</summary>
public sealed class LicenseListAdapter
    : ShopManagementListAdapter<ShopGoodsLicenseTemplate, UiGoodsLicenseItemListView>, LicenseRowClickHandler
{
    private readonly Action<ShopGoodsLicenseTemplate> _onClick;

    public LicenseListAdapter(UiBaseView page, Action<ShopGoodsLicenseTemplate> onClick)
        : base(page, ManagementPanelConstants.LicenseRowTemplateName)
    {
        _onClick = onClick;
        // Fills the copy at construction, so the adapter has its entries before it is given to a
        // scroll list. Built outside a shop, it stays empty until Reload is called again.
        Reload();
    }

    public void OnRowClicked(ShopGoodsLicenseTemplate license) => _onClick(license);

    protected override IEnumerable<ShopGoodsLicenseTemplate> ReadSource() => ManagementPanelAccess.Licenses?.GetAllLicenses() ?? [];

    protected override void OnRowCreated(UiGoodsLicenseItemListView row) => row.SetHandler(this);

    protected override void Bind(UiGoodsLicenseItemListView row, ShopGoodsLicenseTemplate entry, int index) => row.SetLicense(entry);
}
