/*
 * Feeds the invoices tab by reading the shop's current invoices and handing each one to its row
 * view, which does the displaying.
 */
using CoreScripts.DisplayManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement.ShopInvoice;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.ManagementPanel;

/// <summary>The invoices tab's rows: the shop's open invoices in the order they came.</summary>
public sealed class InvoiceListAdapter(UiBaseView page) : ShopManagementListAdapter<PlayerShopInvoice, UiPlayerShopInvoiceItemListView>(page, RowTemplateName)
{
    public const string RowTemplateName = "PlayerShopInvoiceItemView";

    /// <summary>
    /// With no invoice controller the list is empty rather than null, so the tab simply has no
    /// rows.
    /// </summary>
    protected override IEnumerable<PlayerShopInvoice> ReadSource() => ManagementPanelAccess.Invoices?.Invoices ?? [];

    protected override void Bind(UiPlayerShopInvoiceItemListView row, PlayerShopInvoice entry, int index) => row.SetInvoice(entry);
}
