using Engine.Json;

namespace CoreScripts.DataManagement.SaveLoadManagement;

/// <summary>One location's entry of the world save: the scene it was made for and the location's own save.</summary>
public sealed class SceneSaveModel
{
    private readonly JsonNode _node = JsonNode.CreateObject();

    public SceneSaveModel(string sceneTemplate, bool createdNow, JsonNode rawSaveData)
    {
        SceneTemplate = sceneTemplate;
        CreatedNow = createdNow;
        RawSaveData = rawSaveData;
        _node.AddField(SaveLoadConstants.SceneTemplateKey, JsonNode.FromString(sceneTemplate));
        _node.AddField(SaveLoadConstants.RawSaveDataKey, rawSaveData);
    }

    /// <summary>The scene name of the level template when the entry was made.</summary>
    public string SceneTemplate { get; }

    /// <summary>True for an entry made during this run that has received no save yet.</summary>
    public bool CreatedNow { get; private set; }

    /// <summary>The location's save; a JSON null until the location first saves.</summary>
    public JsonNode RawSaveData { get; private set; }

    public void SetRawSaveData(JsonNode rawSaveData)
    {
        RawSaveData = rawSaveData;
        CreatedNow = false;
        _node.ReplaceField(SaveLoadConstants.RawSaveDataKey, rawSaveData);
    }

    public JsonNode GetNode() => _node;
}
