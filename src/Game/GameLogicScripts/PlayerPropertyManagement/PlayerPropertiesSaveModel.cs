using CoreScripts.DataManagement;
using CoreScripts.DataManagement.SaveLoadManagement;
using Engine.Json;

namespace GameLogicScripts.PlayerPropertyManagement;

/// <summary>
/// The property's section of the world save: every saved property, in the order saved, and the level
/// template of the current one. Records are only ever added, so a record of a location that is no longer a
/// property stays as it was.
/// </summary>
public sealed class PlayerPropertiesSaveModel
{
    private readonly List<PlayerPropertySaveModel> _records = [];
    private readonly JsonNode _recordsArray = JsonNode.CreateArray();

    public PlayerPropertiesSaveModel(JsonNode section)
    {
        foreach (var element in section.GetNode(PlayerPropertyConstants.PlayerPropertyDataKey).Elements)
        {
            AddRecord(new PlayerPropertySaveModel(element));
        }

        var fields = new SaveSectionBuilder(section);
        fields.Entry(PlayerPropertyConstants.PlayerPropertyDataKey, _ => _recordsArray, array => array);
        CurrentPropertyLevelTemplateName = fields.String(PlayerPropertyConstants.CurrentPropertyKey, string.Empty);
        Root = fields.Root;
    }

    /// <summary>Empty or "NullLevel" while the player is in no shop.</summary>
    public SavedString CurrentPropertyLevelTemplateName { get; }

    public JsonNode Root { get; }

    public JsonNode GetJson() => Root;

    public IReadOnlyList<PlayerPropertySaveModel> GetRecords() => _records;

    /// <summary>A record already held is not added twice.</summary>
    public void AddRecord(PlayerPropertySaveModel record)
    {
        if (_records.Contains(record))
        {
            return;
        }

        _records.Add(record);
        _recordsArray.Add(record.GetJson());
    }
}
