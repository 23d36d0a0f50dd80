using CoreScripts.DataManagement;
using CoreScripts.DataManagement.SaveLoadManagement;
using Engine.Json;

namespace GameLogicScripts.WorldManagement.PlayerQuestManagement;

/// <summary>
/// A branch's saved state: its id, its quests' records and whether it was completed. Its "quests" array is
/// filled by <see cref="Write"/>, which every branch of the data runs at load; the record of a branch the
/// data no longer has is saved with its id and flag only.
/// </summary>
public sealed class PlayerQuestBranchSaveModel
{
    private readonly SavedBool _completedValue;
    private readonly JsonNode _questsNode = JsonNode.CreateArray();

    public PlayerQuestBranchSaveModel(PlayerQuestBranchDefinition definition)
    {
        Id = new SavedString(definition.Id);
        _completedValue = new SavedBool(false);
        Json = Build();
    }

    public PlayerQuestBranchSaveModel(JsonNode json)
    {
        Id = new SavedString(json.GetNode(PlayerQuestConstants.IdKey), string.Empty);
        Quests.AddRange(json.GetNodeList(PlayerQuestConstants.QuestsKey).ConvertAll(node => new PlayerQuestSaveModel(node)));
        Completed = json.GetBool(PlayerQuestConstants.CompletedKey);
        _completedValue = new SavedBool(Completed);
        Json = Build();
    }

    public SavedString Id { get; }

    public List<PlayerQuestSaveModel> Quests { get; } = [];

    public bool Completed { get; set; }

    public JsonNode Json { get; }

    /// <summary>Writes every quest record and rebuilds "quests" from them in order, then writes the completed flag.</summary>
    public void Write()
    {
        foreach (var quest in Quests)
        {
            quest.Write();
        }

        RefillQuests();
        _completedValue.Set(Completed);
    }

    private JsonNode Build()
    {
        var json = JsonNode.CreateObject();
        json.AddField(PlayerQuestConstants.IdKey, Id.GetNode());
        json.AddField(PlayerQuestConstants.QuestsKey, _questsNode);
        json.AddField(PlayerQuestConstants.CompletedKey, _completedValue.GetNode());
        return json;
    }

    private void RefillQuests()
    {
        _questsNode.Elements.Clear();
        foreach (var quest in Quests)
        {
            _questsNode.Add(quest.Json);
        }
    }
}
