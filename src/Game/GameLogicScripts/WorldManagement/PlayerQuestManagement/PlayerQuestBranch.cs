using CoreScripts.DataManagement.GameUtilitiesManagement;
using Engine.Core;

namespace GameLogicScripts.WorldManagement.PlayerQuestManagement;

/// <summary>
/// A chain of quests played in order. Activating it brings its first locked quest into play; each quest
/// completed activates the next, and the last one completes the branch, which activates the branches
/// that follow it.
/// </summary>
public sealed class PlayerQuestBranch
{
    private readonly PlayerQuestManager _manager;
    private readonly List<PlayerQuest> _quests = [];

    /// <summary>Matches the saved quest records to the data; records of quests gone from it are dropped.</summary>
    public PlayerQuestBranch(PlayerQuestManager manager, PlayerQuestBranchDefinition definition, PlayerQuestBranchSaveModel record)
    {
        _manager = manager;
        Definition = definition;
        Record = record;
        foreach (var questDefinition in definition.Quests)
        {
            var questRecord = record.Quests.Find(saved => saved.Id.Get() == questDefinition.Id);
            if (questRecord is null)
            {
                questRecord = new PlayerQuestSaveModel(questDefinition);
                record.Quests.Add(questRecord);
            }

            _quests.Add(new PlayerQuest(this, questDefinition, questRecord));
        }

        record.Quests.RemoveAll(saved => definition.GetQuest(saved.Id.Get()) is null);
    }

    public PlayerQuestBranchDefinition Definition { get; }

    public PlayerQuestBranchSaveModel Record { get; }

    public IReadOnlyList<PlayerQuest> Quests => _quests;

    /// <summary>The tasks of the quests already active start listening; statuses stay.</summary>
    public void ActivateActiveQuestTasks()
    {
        foreach (var quest in _quests)
        {
            if (quest.Status == PlayerQuestStatus.Active)
            {
                quest.ActivateTasks();
            }
        }
    }

    public void DeactivateTasks()
    {
        foreach (var quest in _quests)
        {
            quest.DeactivateTasks();
        }
    }

    /// <summary>Every quest completed; a branch without quests is completed.</summary>
    public bool IsCompleted()
    {
        foreach (var quest in _quests)
        {
            if (quest.Status != PlayerQuestStatus.Completed)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>The share of quests done, a quest whose current task waits to be collected counting as done.</summary>
    public float GetProgress()
    {
        if (IsCompleted())
        {
            return 1f;
        }

        var done = 0;
        foreach (var quest in _quests)
        {
            var task = quest.GetCurrentTask();
            if (quest.Status == PlayerQuestStatus.Completed || task is null || task.IsCompleted() || task.IsPassed())
            {
                done++;
            }
        }

        return done / (float)_quests.Count;
    }

    /// <summary>
    /// Brings the branch into play: its first locked quest is activated when no quest is active, or when it
    /// comes before the first active one; a completed branch stays as it is.
    /// </summary>
    public void Activate()
    {
        if (IsCompleted())
        {
            return;
        }

        Record.Completed = false;
        PlayerQuest? firstLocked = null;
        PlayerQuest? firstActive = null;
        foreach (var quest in _quests)
        {
            if (firstLocked is null && quest.Status == PlayerQuestStatus.Locked)
            {
                firstLocked = quest;
            }
            else if (firstActive is null && quest.Status == PlayerQuestStatus.Active)
            {
                firstActive = quest;
            }

            if (firstLocked is not null && firstActive is not null)
            {
                break;
            }
        }

        if (firstLocked is null)
        {
            return;
        }

        if (firstActive is null || _quests.IndexOf(firstLocked) < _quests.IndexOf(firstActive))
        {
            firstLocked.Activate();
        }
    }

    /// <summary>The first active quest while its current task is still to be collected; none otherwise.</summary>
    public PlayerQuest? GetActiveQuest()
    {
        foreach (var quest in _quests)
        {
            if (quest.Status != PlayerQuestStatus.Active)
            {
                continue;
            }

            var task = quest.GetCurrentTask();
            return task is null || task.IsPassed() ? null : quest;
        }

        return null;
    }

    /// <summary>The active quest's current task is met and waits for the player to collect it.</summary>
    public bool HasUncollectedTask() =>
        GetActiveQuest()?.GetCurrentTask() is { } task && task.IsCompleted() && !task.IsPassed();

    public void OnQuestProgressChanged(PlayerQuest quest)
    {
        if (!_quests.Contains(quest))
        {
            Log.Error(PlayerQuestConstants.QuestNotOfBranchMessage);
            return;
        }

        Record.Write();
        EventBus.Raise(PlayerQuestEvents.QuestBranchProgressChanged, this);
    }

    /// <summary>
    /// The next quest plays, whatever its status was; after the last one the branch is completed and its
    /// follow-up branches are activated before anyone hears of the completion.
    /// </summary>
    public void OnQuestCompleted(PlayerQuest quest)
    {
        var index = _quests.IndexOf(quest);
        if (index < 0)
        {
            Log.Error(PlayerQuestConstants.QuestNotOfBranchMessage);
            return;
        }

        if (index + 1 < _quests.Count)
        {
            _quests[index + 1].Activate();
            EventBus.Raise(PlayerQuestEvents.QuestBranchProgressChanged, this);
            return;
        }

        Record.Completed = true;
        Record.Write();
        _manager.ActivateNextBranches(this);
        EventBus.Raise(PlayerQuestEvents.QuestBranchCompleted, this);
    }
}
