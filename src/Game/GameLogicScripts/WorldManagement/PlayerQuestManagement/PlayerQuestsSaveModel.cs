using Engine.Json;

namespace GameLogicScripts.WorldManagement.PlayerQuestManagement;

/// <summary>The quests' section of the world save: the saved branches, kept as loaded, and the layout's version.</summary>
public sealed class PlayerQuestsSaveModel
{
    public const string BranchesKey = "branches";
    public const string SaveVersionKey = "save_version";
    public const int CurrentSaveVersion = 1;

    public PlayerQuestsSaveModel(JsonNode section)
    {
        Branches = section.TryGetField(BranchesKey, out var branches) && branches.IsArray ? branches : JsonNode.CreateArray();
        Json = JsonNode.CreateObject();
        Json.AddField(BranchesKey, Branches);
        Json.AddField(SaveVersionKey, JsonNode.FromInteger(CurrentSaveVersion));
    }

    /// <summary>The array of saved branches; the quest manager fills it when it saves.</summary>
    public JsonNode Branches { get; }

    public JsonNode Json { get; }

    public JsonNode GetNode() => Json;
}
