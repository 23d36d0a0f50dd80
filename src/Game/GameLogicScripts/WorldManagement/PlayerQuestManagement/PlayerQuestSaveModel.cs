using CoreScripts.DataManagement;
using CoreScripts.DataManagement.SaveLoadManagement;
using Engine.Json;

namespace GameLogicScripts.WorldManagement.PlayerQuestManagement;

/// <summary>A quest's saved state: its id, its tasks' records and its status, which <see cref="Write"/> puts into the record's object with the records' nodes.</summary>
public sealed class PlayerQuestSaveModel
{
    private readonly SavedString _statusText;
    private readonly JsonNode _tasksNode = JsonNode.CreateArray();

    /// <summary>A new record: locked, no task records yet.</summary>
    public PlayerQuestSaveModel(PlayerQuestDefinition definition)
    {
        Id = new SavedString(definition.Id);
        Status = PlayerQuestStatus.Locked;
        _statusText = new SavedString(PlayerQuestStatusConverter.ToText(Status));
        Json = Build();
    }

    /// <summary>An absent status reads as Undefined.</summary>
    public PlayerQuestSaveModel(JsonNode json)
    {
        Id = new SavedString(json.GetNode(PlayerQuestConstants.IdKey), string.Empty);
        Tasks.AddRange(json.GetNodeList(PlayerQuestConstants.TasksKey).ConvertAll(node => new PlayerQuestTaskSaveModel(node)));
        var statusText = json.GetString(PlayerQuestConstants.StatusKey);
        Status = PlayerQuestStatusConverter.Parse(statusText);
        _statusText = new SavedString(statusText);
        Json = Build();
    }

    public SavedString Id { get; }

    public List<PlayerQuestTaskSaveModel> Tasks { get; } = [];

    public PlayerQuestStatus Status { get; set; }

    public JsonNode Json { get; }

    /// <summary>Rebuilds "tasks" from the records in order and writes the status's text.</summary>
    public void Write()
    {
        RefillTasks();
        _statusText.Set(PlayerQuestStatusConverter.ToText(Status));
    }

    private JsonNode Build()
    {
        var json = JsonNode.CreateObject();
        json.AddField(PlayerQuestConstants.IdKey, Id.GetNode());
        json.AddField(PlayerQuestConstants.TasksKey, _tasksNode);
        json.AddField(PlayerQuestConstants.StatusKey, _statusText.GetNode());
        return json;
    }

    private void RefillTasks()
    {
        _tasksNode.Elements.Clear();
        foreach (var task in Tasks)
        {
            _tasksNode.Add(task.Json);
        }
    }
}
