namespace GameLogicScripts.WorldManagement.PlayerQuestManagement;

/// <summary>
/// The player's quest branches. Quests are not run yet: their section of the world save is kept as it was
/// loaded and written back unchanged.
/// </summary>
public sealed class PlayerQuestManager
{
    public PlayerQuestManager(PlayerQuestsSaveModel saveModel) => SaveModel = saveModel;

    public PlayerQuestsSaveModel SaveModel { get; }

    /// <summary>Brings the quests' section up to date before the world is written; nothing changes it yet.</summary>
    public void Save()
    {
    }

    /// <summary>The branches carrying the tag; none while quests do not run.</summary>
    public List<PlayerQuestBranch> GetBranchesByTag(string tag, bool onlyWithActiveQuest) => [];
}
