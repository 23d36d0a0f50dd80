using CoreScripts.DataManagement;
using Engine.Json;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.CustomersManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement.ShopExpansion;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement.ShopExperience;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement.ShopInvoice;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement.ShopLicense;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement.ShopStaff;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement;

/// <summary>A shop template of "ShopsData.json": six blocks, each read by its own record; a missing block gives that record's defaults.</summary>
public sealed class ShopTemplate
{
    /// <summary>The blocks a shop template may hold.</summary>
    public static readonly IReadOnlyList<string> BlockKeys =
    [
        ShopManagementConstants.ShopExpansionsKey, ShopManagementConstants.ShopLicensesKey, ShopManagementConstants.ShopStaffKey,
        ShopManagementConstants.ShopInvoicesKey, ShopManagementConstants.ShopCustomersKey, ShopManagementConstants.ShopExperienceKey,
    ];

    public ShopTemplate(JsonNode json)
    {
        Expansions = new ShopExpansionTemplates(json.GetNode(ShopManagementConstants.ShopExpansionsKey));
        Licenses = new ShopGoodsLicenseTemplates(json.GetNode(ShopManagementConstants.ShopLicensesKey));
        Staff = new ShopStaffTemplates(json.GetNode(ShopManagementConstants.ShopStaffKey));
        Invoices = new PlayerShopInvoiceTemplates(json.GetNode(ShopManagementConstants.ShopInvoicesKey));
        Customers = new ShopCustomersTemplates(json.GetNode(ShopManagementConstants.ShopCustomersKey));
        Experience = new ShopExperienceTemplate(json.GetNode(ShopManagementConstants.ShopExperienceKey));
    }

    public ShopExpansionTemplates Expansions { get; }

    public ShopGoodsLicenseTemplates Licenses { get; }

    public ShopStaffTemplates Staff { get; }

    public PlayerShopInvoiceTemplates Invoices { get; }

    public ShopCustomersTemplates Customers { get; }

    public ShopExperienceTemplate Experience { get; }
}
