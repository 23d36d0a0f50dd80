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
    private readonly Dictionary<Type, object> _models;

    public ShopLevelSaveContext(JsonNode rawSaveData)
    {
        EntitiesModel = new LevelEntitiesManagerSaveModel(rawSaveData.GetNode(LocationLevelConstants.LevelEntitiesManagerSaveModelKey));
        HouseModel = new HouseLevelLogicSaveModel(rawSaveData.GetNode(LocationLevelConstants.HouseLevelLogicSaveModelKey));
        ShopModel = new ShopLevelLogicSaveModel(rawSaveData.GetNode(LocationLevelConstants.ShopLevelLogicSaveModelKey));
        CustomersModel = new CustomersLevelLogicSaveModel(rawSaveData.GetNode(LocationLevelConstants.CustomersLevelLogicSaveModelKey));
        TutorialModel = new TutorialLevelLogicSaveModel(rawSaveData.GetNode(LocationLevelConstants.TutorialLevelLogicSaveModelKey));
        LeavingReason = new SavedString(rawSaveData.GetNode(LocationLevelConstants.LocationLeavingReasonKey), LocationLevelConstants.LeavingReasonNoneText);
        LastVisitDay = new SavedInt(rawSaveData.GetNode(LocationLevelConstants.LastVisitDayKey), LocationLevelConstants.DefaultLastVisitDay);

        RootNode = JsonNode.CreateObject();
        RootNode.AddField(LocationLevelConstants.LevelEntitiesManagerSaveModelKey, EntitiesModel.Node);
        RootNode.AddField(LocationLevelConstants.HouseLevelLogicSaveModelKey, HouseModel.Node);
        RootNode.AddField(LocationLevelConstants.ShopLevelLogicSaveModelKey, ShopModel.Node);
        RootNode.AddField(LocationLevelConstants.CustomersLevelLogicSaveModelKey, CustomersModel.Node);
        RootNode.AddField(LocationLevelConstants.TutorialLevelLogicSaveModelKey, TutorialModel.Node);
        RootNode.AddField(LocationLevelConstants.LocationLeavingReasonKey, LeavingReason.GetNode());
        RootNode.AddField(LocationLevelConstants.LastVisitDayKey, LastVisitDay.GetNode());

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

    public T? GetSaveModel<T>() where T : class => _models.TryGetValue(typeof(T), out var model) ? (T)model : null;
}
