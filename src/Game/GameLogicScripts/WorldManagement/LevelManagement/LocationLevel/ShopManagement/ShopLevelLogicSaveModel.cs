/*
 * Gathers the shop's saved parts into one section that ShopLevelLogicController obtains from the
 * save context in Initialize. The controller hands each sub-model to the economy controller that
 * works on it and uses the state and name itself. Construction reads the loaded section through
 * one builder, and the sub-models and values are then changed in place while the shop runs, so
 * GetJson only returns the node already built.
 */
using CoreScripts.DataManagement.SaveLoadManagement;
using Engine.Json;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.LocationLevelManagers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement.GoodsPrice;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement.ShopAssortment;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement.ShopCart;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement.ShopDailyStats;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement.ShopExpansion;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement.ShopExperience;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement.ShopInvoice;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement.ShopLicense;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement.ShopStaff;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement;

/// <summary>
/// The shop's section of the location save: one section per economy controller, the shop state and the
/// shop's name, each read from the loaded section (a missing one takes its model's defaults) and bound
/// into the new one in this order.
/// </summary>
public sealed class ShopLevelLogicSaveModel : LevelLogicSaveModel
{
    /// <summary>
    /// Wraps the loaded section in a builder and passes it on, because the base constructor and
    /// this class's body must both work on the same builder for their fields to land in one
    /// section.
    /// </summary>
    public ShopLevelLogicSaveModel(JsonNode json)
        : this(new SaveSectionBuilder(json))
    {
    }

    private ShopLevelLogicSaveModel(SaveSectionBuilder fields)
        : base(fields)
    {
        // Each entry takes a key, a way to build the model from the loaded node, and a way to get
        // the node to be saved. Changing a key cuts existing saves off from that part, which would
        // then start from its defaults.
        Expansions = fields.Entry(ShopManagementConstants.ShopExpansionControllerSaveModelKey, node => new ShopExpansionControllerSaveModel(node), model => model.GetJson());
        GoodsPrices = fields.Entry(ShopManagementConstants.GoodsPriceControllerSaveModelKey, node => new GoodsPriceControllerSaveModel(node), model => model.GetJson());
        Experience = fields.Entry(ShopManagementConstants.ShopExperienceControllerSaveModelKey, node => new ShopExperienceControllerSaveModel(node), model => model.GetJson());
        Cart = fields.Entry(ShopManagementConstants.ShopCartControllerSaveModelKey, node => new ShopCartControllerSaveModel(node), model => model.GetJson());
        Licenses = fields.Entry(ShopManagementConstants.ShopGoodsLicenseControllerSaveModelKey, node => new ShopGoodsLicenseControllerSaveModel(node), model => model.GetJson());
        // The loaded node is ignored here, unlike in the other entries: the assortment model
        // starts fresh on every load, though its JSON is still bound into the section.
        Assortment = fields.Entry(ShopManagementConstants.ShopAssortmentControllerSaveModelKey, _ => new ShopAssortmentControllerSaveModel(), model => model.GetJson());
        // The model's GetJson returns the same root object its AddInvoice and RemoveInvoice edit,
        // so invoices issued or paid later need no further call here.
        Invoices = fields.Entry(ShopManagementConstants.ShopInvoiceControllerSaveModelKey, node => new ShopInvoiceControllerSaveModel(node), model => model.GetJson());
        Staff = fields.Entry(ShopManagementConstants.ShopStaffControllerSaveModelKey, node => new ShopStaffControllerSaveModel(node), model => model.GetJson());
        DailyStats = fields.Entry(ShopManagementConstants.ShopDailyStatsControllerSaveModelKey, node => new ShopDailyStatsControllerSaveModel(node), model => model.GetJson());
        // Stored as text; the controller turns it into a ShopState with ShopStateNames.Parse and
        // writes it back by name in SetShopState.
        ShopState = fields.String(ShopManagementConstants.ShopStateKey, string.Empty);
        // The empty default marks a name not yet chosen: Initialize tests for it and writes the
        // default shop name in its place.
        ShopName = fields.String(ShopManagementConstants.ShopNameSaveModelKey, string.Empty);
    }

    public ShopExpansionControllerSaveModel Expansions { get; }

    public GoodsPriceControllerSaveModel GoodsPrices { get; }

    public ShopExperienceControllerSaveModel Experience { get; }

    public ShopCartControllerSaveModel Cart { get; }

    public ShopGoodsLicenseControllerSaveModel Licenses { get; }

    public ShopAssortmentControllerSaveModel Assortment { get; }

    public ShopInvoiceControllerSaveModel Invoices { get; }

    public ShopStaffControllerSaveModel Staff { get; }

    public ShopDailyStatsControllerSaveModel DailyStats { get; }

    /// <summary>"open", "closed" or "none"; empty in a new save, which reads as closed.</summary>
    public SavedString ShopState { get; }

    /// <summary>Empty in a new save, until the default name is written.</summary>
    public SavedString ShopName { get; }

    public JsonNode GetJson() => Node;
}
