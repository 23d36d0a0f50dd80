using CoreScripts.DataManagement.LevelManagement;
using Engine.Json;

namespace CoreScripts.DataManagement.SaveLoadManagement;

/// <summary>
/// The locations' entries of the world save, by level template name. An entry is kept from the save only
/// while its level template exists and still uses the scene the entry was made for; any other entry is
/// dropped, so its location starts afresh and the next save no longer holds it.
/// </summary>
public sealed class AllScenesSaveModel
{
    private readonly Dictionary<string, SceneSaveModel> _entries = new(StringComparer.Ordinal);
    private readonly JsonNode _scenesObject = JsonNode.CreateObject();
    private readonly JsonNode _node = JsonNode.CreateObject();

    public AllScenesSaveModel(JsonNode json)
    {
        foreach (var (name, entry) in json.GetNodeDictionary(SaveLoadConstants.ScenesDataKey))
        {
            var sceneTemplate = entry.GetString(SaveLoadConstants.SceneTemplateKey);
            if (!ReferenceDataTables.LevelTemplates.TryGetValue(name, out var template) || template.Scene != sceneTemplate)
            {
                continue;
            }

            var scene = new SceneSaveModel(sceneTemplate, createdNow: false, entry.GetNode(SaveLoadConstants.RawSaveDataKey));
            _entries[name] = scene;
            _scenesObject.ReplaceField(name, scene.GetNode());
        }

        _node.AddField(SaveLoadConstants.ScenesDataKey, _scenesObject);
    }

    public IReadOnlyDictionary<string, SceneSaveModel> Entries => _entries;

    /// <summary>The template's entry; a new, empty one, written by the next save, when there is none yet.</summary>
    public SceneSaveModel GetSceneSave(LevelTemplate template)
    {
        if (_entries.TryGetValue(template.Name, out var scene))
        {
            return scene;
        }

        scene = new SceneSaveModel(template.Scene, createdNow: true, JsonNode.CreateNull());
        _entries[template.Name] = scene;
        _scenesObject.AddField(template.Name, scene.GetNode());
        return scene;
    }

    public bool RemoveSceneSave(LevelTemplate template)
    {
        if (!_entries.Remove(template.Name))
        {
            return false;
        }

        _scenesObject.RemoveField(template.Name);
        return true;
    }

    public JsonNode GetNode() => _node;
}
