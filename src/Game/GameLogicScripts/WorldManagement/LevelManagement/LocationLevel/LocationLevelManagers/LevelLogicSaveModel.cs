using CoreScripts.DataManagement.SaveLoadManagement;
using Engine.Json;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.LocationLevelManagers;

/// <summary>
/// A controller's section of the location's save, kept as one live object. Until its controller reads and
/// writes fields of its own, whatever the section held is kept as it was loaded, so nothing is lost.
/// </summary>
public abstract class LevelLogicSaveModel
{
    /// <summary>A JSON null or any other non-object node gives the model's defaults: an empty object.</summary>
    protected LevelLogicSaveModel(JsonNode json) => Node = json.IsObject ? json : JsonNode.CreateObject();

    /// <summary>A section of declared entries: its node is the builder's new root, filled as the entries are declared.</summary>
    protected LevelLogicSaveModel(SaveSectionBuilder fields) => Node = fields.Root;

    /// <summary>The live root node that the save context puts into the location's save.</summary>
    public JsonNode Node { get; }
}
