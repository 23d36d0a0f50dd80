/*
 * Gives the management views one route to the running shop's controllers. Every property walks the
 * chain again on each read, from the current location level to the shop controller to the wanted
 * sub-controller, and nothing is cached here. A missing link makes the result null, so callers
 * test for null or fall back to an empty list.
 */
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.LocationLevelManagers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement.ShopExpansion;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement.ShopInvoice;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement.ShopLicense;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement.ShopStaff;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.ManagementPanel;

/// <summary>The running shop's controllers that the management tabs and their dialogs read, at the moment they ask; none outside a shop.</summary>
public static class ManagementPanelAccess
{
    /// <summary>
    /// Root of the other properties: with no current level manager this is null, and they are null
    /// with it.
    /// </summary>
    public static ShopLevelLogicController? Shop => LocationLevelManager.GetCurrent()?.GetController<ShopLevelLogicController>();

    public static ShopExpansionController? Expansions => Shop?.GetExpansionController();

    public static ShopGoodsLicenseController? Licenses => Shop?.GetLicenseController();

    public static ShopInvoiceController? Invoices => Shop?.GetInvoiceController();

    public static ShopStaffController? Staff => Shop?.GetStaffController();
}
