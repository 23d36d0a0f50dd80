using CoreScripts.DataManagement;
using CoreScripts.EntitySystem;
using Engine.Json;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.LocationLevelManagers;

/// <summary>The apartment's save: its entities only.</summary>
public sealed class RealtyLevelSaveContext : ILevelSaveContext
{
    public RealtyLevelSaveContext(JsonNode rawSaveData)
    {
        EntitiesModel = new LevelEntitiesManagerSaveModel(rawSaveData.GetNode(LocationLevelConstants.LevelEntitiesManagerSaveModelKey));
        RootNode = JsonNode.CreateObject();
        RootNode.AddField(LocationLevelConstants.LevelEntitiesManagerSaveModelKey, EntitiesModel.Node);
    }

    public LevelEntitiesManagerSaveModel EntitiesModel { get; }

    /// <summary>The new save node of the location, holding the live nodes of its models.</summary>
    public JsonNode RootNode { get; }

    public T? GetSaveModel<T>() where T : class => null;
}
