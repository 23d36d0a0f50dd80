using CoreScripts.DataManagement;
using CoreScripts.DataManagement.SaveLoadManagement;
using CoreScripts.EntitySystem;
using Engine.Json;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.LocationLevelManagers;

/// <summary>The apartment's save: its entities only.</summary>
public sealed class RealtyLevelSaveContext : ILevelSaveContext
{
    public RealtyLevelSaveContext(JsonNode rawSaveData)
    {
        var fields = new SaveSectionBuilder(rawSaveData);
        EntitiesModel = fields.Entry(LocationLevelConstants.LevelEntitiesManagerSaveModelKey, json => new LevelEntitiesManagerSaveModel(json), model => model.Node);
        RootNode = fields.Root;
    }

    public LevelEntitiesManagerSaveModel EntitiesModel { get; }

    /// <summary>The new save node of the location, holding the live nodes of its models.</summary>
    public JsonNode RootNode { get; }

    public T? GetSaveModel<T>() where T : class => null;
}
