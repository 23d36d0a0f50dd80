using CoreScripts.DataManagement;
using Engine.Json;

namespace GameLogicScripts.WorldManagement.PlayerQuestManagement;

/// <summary>A quest branch of "PlayerQuestsData.json": its identity, tag, chapter, quests and the branches that follow it.</summary>
public sealed class PlayerQuestBranchDefinition
{
    public PlayerQuestBranchDefinition(JsonNode json)
    {
        Id = json.GetString("id");
        Tag = json.GetString("tag");
        Chapter = json.GetInt("chapter", -1);
        Quests = json.GetNodeList("quests");
        NextBranches = json.GetStringList("next_branches");
    }

    public string Id { get; }

    public string Tag { get; }

    /// <summary>-1 for a branch of no chapter.</summary>
    public int Chapter { get; }

    /// <summary>The quests' objects in play order, for the quest definitions built from them.</summary>
    public IReadOnlyList<JsonNode> Quests { get; }

    public IReadOnlyList<string> NextBranches { get; }
}
