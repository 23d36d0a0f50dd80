using CoreScripts.DataManagement;
using Engine.Core;
using Engine.Json;

namespace GameLogicScripts.WorldManagement.PlayerQuestManagement;

/// <summary>A quest branch of "PlayerQuestsData.json": its identity, tag, chapter, quests in play order and the branches that follow it.</summary>
public sealed class PlayerQuestBranchDefinition
{
    public static readonly JsonFieldTable<PlayerQuestBranchDefinition> Fields = new JsonFieldTable<PlayerQuestBranchDefinition>()
        .String(PlayerQuestConstants.IdKey, string.Empty, d => d.Id, (d, v) => d.Id = v)
        .String(PlayerQuestConstants.TagKey, string.Empty, d => d.Tag, (d, v) => d.Tag = v)
        .Int(PlayerQuestConstants.ChapterKey, PlayerQuestConstants.NoChapter, d => d.Chapter, (d, v) => d.Chapter = v)
        .Value(PlayerQuestConstants.QuestsKey, JsonExtensions.GetNodeList, (d, v) => d._questNodes = v)
        .StringList(PlayerQuestConstants.NextBranchesKey, d => d.NextBranches, (d, v) => d.NextBranches = v);

    private readonly List<PlayerQuestDefinition> _quests = [];
    private List<JsonNode> _questNodes = [];

    /// <summary>A quest id met twice is logged and still kept; both then share the first one's saved record.</summary>
    public PlayerQuestBranchDefinition(JsonNode json)
    {
        Fields.Read(this, json);
        foreach (var node in _questNodes)
        {
            var quest = new PlayerQuestDefinition(node);
            if (GetQuest(quest.Id) is not null)
            {
                Log.Error(PlayerQuestConstants.DuplicateQuestMessage, Id, quest.Id);
            }

            _quests.Add(quest);
        }

        _questNodes = [];
    }

    public string Id { get; private set; } = string.Empty;

    public string Tag { get; private set; } = string.Empty;

    /// <summary>-1 for a branch of no chapter.</summary>
    public int Chapter { get; private set; }

    public IReadOnlyList<PlayerQuestDefinition> Quests => _quests;

    public IReadOnlyList<string> NextBranches { get; private set; } = [];

    public PlayerQuestDefinition? GetQuest(string id) => _quests.Find(quest => quest.Id == id);
}
