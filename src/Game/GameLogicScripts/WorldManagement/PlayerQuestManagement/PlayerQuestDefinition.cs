using CoreScripts.DataManagement;
using Engine.Core;
using Engine.Json;

namespace GameLogicScripts.WorldManagement.PlayerQuestManagement;

/// <summary>One quest of a branch in "PlayerQuestsData.json": its identity, texts (held, not shown) and tasks in order.</summary>
public sealed class PlayerQuestDefinition
{
    public static readonly JsonFieldTable<PlayerQuestDefinition> Fields = new JsonFieldTable<PlayerQuestDefinition>()
        .String(PlayerQuestConstants.IdKey, string.Empty, d => d.Id, (d, v) => d.Id = v)
        .String(PlayerQuestConstants.TitleKey, string.Empty, d => d.Title, (d, v) => d.Title = v)
        .String(PlayerQuestConstants.InfoKey, string.Empty, d => d.Info, (d, v) => d.Info = v)
        .Value(PlayerQuestConstants.TasksKey, JsonExtensions.GetNodeList, (d, v) => d._taskNodes = v);

    private readonly List<PlayerQuestTaskDefinition> _tasks = [];
    private List<JsonNode> _taskNodes = [];

    /// <summary>A task id met twice is logged and still kept; both then share the first one's saved record.</summary>
    public PlayerQuestDefinition(JsonNode json)
    {
        Fields.Read(this, json);
        foreach (var node in _taskNodes)
        {
            var task = new PlayerQuestTaskDefinition(node);
            if (GetTask(task.Id) is not null)
            {
                Log.Error(PlayerQuestConstants.DuplicateTaskMessage, Id, task.Id);
            }

            _tasks.Add(task);
        }

        _taskNodes = [];
    }

    public string Id { get; private set; } = string.Empty;

    public string Title { get; private set; } = string.Empty;

    public string Info { get; private set; } = string.Empty;

    public IReadOnlyList<PlayerQuestTaskDefinition> Tasks => _tasks;

    public PlayerQuestTaskDefinition? GetTask(string id) => _tasks.Find(task => task.Id == id);
}
