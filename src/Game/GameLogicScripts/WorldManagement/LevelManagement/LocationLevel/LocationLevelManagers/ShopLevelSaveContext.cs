/*
 * Splits a shop's saved node into live models and gathers their nodes under a new root. The
 * constructor declares the entries, and controllers then fetch their own section by type through
 * GetSaveModel and change it in place. The root therefore carries their changes when the location
 * manager puts it into the world save.
 */
using CoreScripts.DataManagement;
using CoreScripts.DataManagement.SaveLoadManagement;
using CoreScripts.EntitySystem;
using Engine.Json;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.CustomersManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.TutorialManagement;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.LocationLevelManagers;

/// <summary>
/// A shop's save: its entities, the house, shop, customers and tutorial sections, why the player last left
/// and the day the shop last ran. The root node is built anew from the live nodes, so keys of the old save
/// that no model reads are dropped when the shop next saves.
/// </summary>
public sealed class ShopLevelSaveContext : ILevelSaveContext
{
    /// <summary>
    /// Holds the four controller sections by exact type. The entities model, leaving reason and
    /// last visit day are left out and are reached through their properties.
    /// </summary>
    private readonly Dictionary<Type, object> _models;

    public ShopLevelSaveContext(JsonNode rawSaveData)
    {
        // The builder reads from the old node and fills a new root as entries are declared, so a
        // value that must survive the next save needs an entry here.
        var fields = new SaveSectionBuilder(rawSaveData);
        // The first function builds the model from the stored JSON; the second gives the live node
        // that goes into the new root.
        EntitiesModel = fields.Entry(LocationLevelConstants.LevelEntitiesManagerSaveModelKey, json => new LevelEntitiesManagerSaveModel(json), model => model.Node);
        HouseModel = fields.Entry(LocationLevelConstants.HouseLevelLogicSaveModelKey, json => new HouseLevelLogicSaveModel(json), model => model.Node);
        ShopModel = fields.Entry(LocationLevelConstants.ShopLevelLogicSaveModelKey, json => new ShopLevelLogicSaveModel(json), model => model.Node);
        CustomersModel = fields.Entry(LocationLevelConstants.CustomersLevelLogicSaveModelKey, json => new CustomersLevelLogicSaveModel(json), model => model.Node);
        TutorialModel = fields.Entry(LocationLevelConstants.TutorialLevelLogicSaveModelKey, json => new TutorialLevelLogicSaveModel(json), model => model.Node);
        // Kept as text, with "none" where the save has no reason; LocationLeavingReasonConverter
        // turns it into the enum.
        LeavingReason = fields.String(LocationLevelConstants.LocationLeavingReasonKey, LocationLevelConstants.LeavingReasonNoneText);
        LastVisitDay = fields.Int(LocationLevelConstants.LastVisitDayKey, LocationLevelConstants.DefaultLastVisitDay);
        RootNode = fields.Root;

        // A new controller section needs a line here as well as an entry above; without it the
        // section is saved, but GetSaveModel returns null for it.
        _models = new Dictionary<Type, object>
        {
            [typeof(HouseLevelLogicSaveModel)] = HouseModel,
            [typeof(ShopLevelLogicSaveModel)] = ShopModel,
            [typeof(CustomersLevelLogicSaveModel)] = CustomersModel,
            [typeof(TutorialLevelLogicSaveModel)] = TutorialModel,
        };
    }

    public LevelEntitiesManagerSaveModel EntitiesModel { get; }

    public HouseLevelLogicSaveModel HouseModel { get; }

    public ShopLevelLogicSaveModel ShopModel { get; }

    public CustomersLevelLogicSaveModel CustomersModel { get; }

    public TutorialLevelLogicSaveModel TutorialModel { get; }

    public SavedString LeavingReason { get; }

    public SavedInt LastVisitDay { get; }

    public JsonNode RootNode { get; }

    /// <summary>
    /// Looks up the exact type, so asking for the base class LevelLogicSaveModel gives null even
    /// though sections derive from it. The cast holds because each model is stored under its own
    /// type.
    /// </summary>
    public T? GetSaveModel<T>() where T : class => _models.TryGetValue(typeof(T), out var model) ? (T)model : null;
}
