using CoreScripts.DataManagement;
using CoreScripts.DataManagement.SaveLoadManagement;
using Engine.Json;

namespace GameLogicScripts.WorldManagement.PlayerQuestManagement;

/// <summary>A task's saved progress: its id, the amount counted ("n"), whether it was collected ("p") and its kind's extra data ("e").</summary>
public sealed class PlayerQuestTaskSaveModel
{
    public PlayerQuestTaskSaveModel(PlayerQuestTaskDefinition definition)
        : this(new SavedString(definition.Id), new SavedFloat(0f), new SavedBool(false), JsonNode.CreateObject())
    {
    }

    /// <summary>A record without "e" keeps a null node there, which the kind that uses it fills.</summary>
    public PlayerQuestTaskSaveModel(JsonNode json)
        : this(
            new SavedString(json.GetNode(PlayerQuestConstants.IdKey), PlayerQuestConstants.UnreadTaskId),
            new SavedFloat(json.GetNode(PlayerQuestConstants.ProgressKey), 0f),
            new SavedBool(json.GetNode(PlayerQuestConstants.PassedKey), false),
            json.GetNode(PlayerQuestConstants.ExtraKey))
    {
    }

    private PlayerQuestTaskSaveModel(SavedString id, SavedFloat progress, SavedBool passed, JsonNode extra)
    {
        Id = id;
        Progress = progress;
        Passed = passed;
        Extra = extra;
        Json = JsonNode.CreateObject();
        Json.AddField(PlayerQuestConstants.IdKey, Id.GetNode());
        Json.AddField(PlayerQuestConstants.ProgressKey, Progress.GetNode());
        Json.AddField(PlayerQuestConstants.PassedKey, Passed.GetNode());
        Json.AddField(PlayerQuestConstants.ExtraKey, Extra);
    }

    public SavedString Id { get; }

    public SavedFloat Progress { get; }

    public SavedBool Passed { get; }

    /// <summary>Changed in place, so the record's object always holds it.</summary>
    public JsonNode Extra { get; }

    public JsonNode Json { get; }
}
