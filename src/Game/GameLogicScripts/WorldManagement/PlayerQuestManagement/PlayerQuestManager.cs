using CoreScripts.DataManagement;

namespace GameLogicScripts.WorldManagement.PlayerQuestManagement;

/// <summary>
/// The player's quests: one branch per branch of the quest data, in the data's order, built with the world
/// from the quests' section of the world save. The shop starts the main plot; branches follow one another
/// through their "next_branches". Nothing runs per frame: the tasks count in event handlers.
/// </summary>
public sealed class PlayerQuestManager
{
    private readonly List<PlayerQuestBranch> _branches = [];

    /// <summary>The tasks of quests active in the save listen from here on, before any location has loaded.</summary>
    public PlayerQuestManager(PlayerQuestsSaveModel saveModel)
    {
        SaveModel = saveModel;
        CreateBranches();
        foreach (var branch in _branches)
        {
            branch.ActivateActiveQuestTasks();
        }
    }

    public PlayerQuestsSaveModel SaveModel { get; }

    public IReadOnlyList<PlayerQuestBranch> Branches => _branches;

    /// <summary>The first branch of the id, or none.</summary>
    public PlayerQuestBranch? GetBranch(string id) => _branches.Find(branch => branch.Definition.Id == id);

    public List<PlayerQuestBranch> GetBranchesByChapter(int chapter) => _branches.FindAll(branch => branch.Definition.Chapter == chapter);

    /// <summary>The branches of the tag in order; with the flag, only those with an active quest.</summary>
    public List<PlayerQuestBranch> GetBranchesByTag(string tag, bool onlyWithActiveQuest) =>
        _branches.FindAll(branch => branch.Definition.Tag == tag && (!onlyWithActiveQuest || branch.GetActiveQuest() is not null));

    /// <summary>The chapter of the last branch of the tag, in data order, that has a chapter and an active quest; -1 when none has.</summary>
    public int GetActiveChapter(string tag)
    {
        for (var i = _branches.Count - 1; i >= 0; i--)
        {
            var branch = _branches[i];
            if (branch.Definition.Tag == tag && branch.Definition.Chapter != PlayerQuestConstants.NoChapter && branch.GetActiveQuest() is not null)
            {
                return branch.Definition.Chapter;
            }
        }

        return PlayerQuestConstants.NoChapter;
    }

    /// <summary>The mean progress of the chapter's branches; 0 for a chapter without branches.</summary>
    public float GetChapterProgress(int chapter)
    {
        var branches = GetBranchesByChapter(chapter);
        if (branches.Count == 0)
        {
            return 0f;
        }

        var sum = 0f;
        foreach (var branch in branches)
        {
            sum += branch.GetProgress();
        }

        return sum / branches.Count;
    }

    /// <summary>Ids that no branch has are skipped.</summary>
    public void ActivateNextBranches(PlayerQuestBranch branch)
    {
        foreach (var id in branch.Definition.NextBranches)
        {
            GetBranch(id)?.Activate();
        }
    }

    /// <summary>Brings the quests' section up to date before the world is written.</summary>
    public void Save() => SaveModel.Write();

    /// <summary>The world's end: every task stops listening.</summary>
    public void Dispose()
    {
        foreach (var branch in _branches)
        {
            branch.DeactivateTasks();
        }
    }

    // Records of branches the data no longer has stay in the section and are saved as they are.
    private void CreateBranches()
    {
        foreach (var definition in ReferenceDataTables.QuestBranches.Values)
        {
            var record = SaveModel.Branches.Find(saved => saved.Id.Get() == definition.Id);
            if (record is null)
            {
                record = new PlayerQuestBranchSaveModel(definition);
                SaveModel.Branches.Add(record);
            }

            var branch = new PlayerQuestBranch(this, definition, record);
            record.Write();
            _branches.Add(branch);
        }

        SaveModel.Write();
    }
}
