using CoreScripts.DataManagement;
using Engine.Json;

namespace GameLogicScripts.WorldManagement.PlayerQuestManagement;

/// <summary>
/// The quests' section of the world save: the branch records, kept in file order (records of branches the
/// data no longer has included), and the layout's version, always written as the current one.
/// </summary>
public sealed class PlayerQuestsSaveModel
{
    private readonly JsonNode _branchesNode = JsonNode.CreateArray();

    /// <summary>From the loaded section, or from a null node for a new game: an absent or null "branches" gives no records.</summary>
    public PlayerQuestsSaveModel(JsonNode section)
    {
        Branches.AddRange(section.GetNodeList(PlayerQuestConstants.BranchesKey).ConvertAll(node => new PlayerQuestBranchSaveModel(node)));
        Json = JsonNode.CreateObject();
        Json.AddField(PlayerQuestConstants.BranchesKey, _branchesNode);
        Json.AddField(PlayerQuestConstants.SaveVersionKey, JsonNode.FromInteger(PlayerQuestConstants.CurrentSaveVersion));
        Write();
    }

    public List<PlayerQuestBranchSaveModel> Branches { get; } = [];

    public JsonNode Json { get; }

    public JsonNode GetNode() => Json;

    /// <summary>Rebuilds "branches" from the records in order; the records write themselves as their branches change.</summary>
    public void Write()
    {
        _branchesNode.Elements.Clear();
        foreach (var branch in Branches)
        {
            _branchesNode.Add(branch.Json);
        }
    }
}
