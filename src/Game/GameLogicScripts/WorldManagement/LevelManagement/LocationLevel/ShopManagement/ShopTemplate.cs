/*
 * Turns a shop's JSON node into typed records through one static field table. The constructor
 * hands itself and the node to the table, whose entries each take the child node under their key,
 * build that block's record and assign it to its property. Deeper parsing belongs to the records:
 * ShopStaffTemplates, for instance, turns its items into the posts that ShopStaffController looks
 * up by id.
 */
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
    /// <summary>
    /// One table serves every instance, so the setters receive the template as t and capture
    /// nothing. A new block needs an entry here as well as a property, or the property stays null.
    /// </summary>
    public static readonly JsonFieldTable<ShopTemplate> Fields = new JsonFieldTable<ShopTemplate>()
        .Value(ShopManagementConstants.ShopExpansionsKey, (json, key) => new ShopExpansionTemplates(json.GetNode(key)), (t, v) => t.Expansions = v)
        .Value(ShopManagementConstants.ShopLicensesKey, (json, key) => new ShopGoodsLicenseTemplates(json.GetNode(key)), (t, v) => t.Licenses = v)
        .Value(ShopManagementConstants.ShopStaffKey, (json, key) => new ShopStaffTemplates(json.GetNode(key)), (t, v) => t.Staff = v)
        .Value(ShopManagementConstants.ShopInvoicesKey, (json, key) => new PlayerShopInvoiceTemplates(json.GetNode(key)), (t, v) => t.Invoices = v)
        .Value(ShopManagementConstants.ShopCustomersKey, (json, key) => new ShopCustomersTemplates(json.GetNode(key)), (t, v) => t.Customers = v)
        .Value(ShopManagementConstants.ShopExperienceKey, (json, key) => new ShopExperienceTemplate(json.GetNode(key)), (t, v) => t.Experience = v);

    public ShopTemplate(JsonNode json) => Fields.Read(this, json);

    /// <summary>
    /// The null! only silences the compiler's null check; the real value arrives from the Fields
    /// entry during construction.
    /// </summary>
    public ShopExpansionTemplates Expansions { get; private set; } = null!;

    public ShopGoodsLicenseTemplates Licenses { get; private set; } = null!;

    public ShopStaffTemplates Staff { get; private set; } = null!;

    public PlayerShopInvoiceTemplates Invoices { get; private set; } = null!;

    public ShopCustomersTemplates Customers { get; private set; } = null!;

    public ShopExperienceTemplate Experience { get; private set; } = null!;
}
