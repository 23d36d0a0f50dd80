using CoreScripts.DataManagement;
using Engine.Json;
using GameLogicScripts.WorldManagement;
using GameLogicScripts.WorldManagement.PlayerQuestManagement;
using GameLogicScripts.WorldManagement.PlayerQuestManagement.Tasks;

namespace Game.Tests.Harness;

/// <summary>The world's quests, and quest managers of a test's own data, for scenario and rule tests.</summary>
public static class TheQuests
{
    public static PlayerQuestManager Manager => WorldManager.GetInstance().GetQuestManager();

    public static PlayerQuestBranch Branch(string id) => Manager.GetBranch(id) ?? throw new InvalidOperationException($"No branch {id}.");

    /// <summary>The current task of the branch's active quest.</summary>
    public static PlayerQuestTask CurrentTask(PlayerQuestBranch branch) =>
        branch.GetActiveQuest()?.GetCurrentTask() ?? throw new InvalidOperationException($"The branch {branch.Definition.Id} has no current task.");

    /// <summary>
    /// A manager over the branches of the given "PlayerQuestsData.json" text and the given saved section (a
    /// new game without one). The reference table holds those branches only while it is built, so the
    /// world's own quests are left as they are. Dispose it, so its tasks stop listening.
    /// </summary>
    public static PlayerQuestManager Build(string branches, string? section = null)
    {
        var shipped = ReferenceDataTables.QuestBranches.ToList();
        ReferenceDataTables.QuestBranches.Clear();
        try
        {
            foreach (var (name, json) in JsonNode.Parse(branches).Node.Fields)
            {
                ReferenceDataTables.QuestBranches[name] = new PlayerQuestBranchDefinition(json);
            }

            return new PlayerQuestManager(new PlayerQuestsSaveModel(section is null ? JsonNode.CreateNull() : JsonNode.Parse(section).Node));
        }
        finally
        {
            ReferenceDataTables.QuestBranches.Clear();
            foreach (var (name, branch) in shipped)
            {
                ReferenceDataTables.QuestBranches[name] = branch;
            }
        }
    }

    /// <summary>One branch "b" of one quest "q" whose tasks are the given JSON objects.</summary>
    public static string OneQuest(params string[] tasks) =>
        $$$"""{"b": {"id": "b", "tag": "main_plot", "chapter": 1, "quests": [{"id": "q", "tasks": [{{{string.Join(", ", tasks)}}}]}]}}""";
}
