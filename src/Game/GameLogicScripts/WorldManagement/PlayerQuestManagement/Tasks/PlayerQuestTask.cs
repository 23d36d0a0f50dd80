using System.Globalization;
using CoreScripts.DataManagement.GameUtilitiesManagement;
using Engine.Localization;

namespace GameLogicScripts.WorldManagement.PlayerQuestManagement.Tasks;

/// <summary>
/// One counted goal of a quest. While its quest is active it listens to its kind's events; meeting the
/// target completes it, and the player's collecting it in the quests dialog passes it, which is what moves
/// the quest on. Its progress lives in its saved record; it also gives the texts and fill the quest UI shows.
/// </summary>
public abstract class PlayerQuestTask
{
    private bool _completed;
    private bool _passed;

    protected PlayerQuestTask(PlayerQuest quest, PlayerQuestTaskDefinition definition, PlayerQuestTaskSaveModel record)
    {
        Quest = quest;
        Definition = definition;
        Record = record;

        // A collected task was completed before, whatever its stored count says now.
        _completed = record.Passed.Get();
        _passed = record.Passed.Get();
    }

    public PlayerQuest Quest { get; }

    public PlayerQuestTaskDefinition Definition { get; }

    public bool IsActive { get; private set; }

    protected PlayerQuestTaskSaveModel Record { get; }

    /// <summary>The stored progress as a whole count.</summary>
    protected int StoredCount => Record.Progress.Get().ToIntClamped();

    /// <summary>Open until it is both completed and collected.</summary>
    public bool IsOpen => !(_completed && _passed);

    public bool IsCompleted() => _completed;

    public bool IsPassed() => _passed;

    public string GetId() => string.Format(PlayerQuestConstants.TaskIdFormat, Quest.Branch.Definition.Id, Quest.Definition.Id, Definition.Id);

    /// <summary>Starts listening, once: a second call while active does nothing.</summary>
    public void Activate()
    {
        if (IsActive)
        {
            return;
        }

        IsActive = true;
        OnActivate();
    }

    public void Deactivate()
    {
        if (!IsActive)
        {
            return;
        }

        IsActive = false;
        OnDeactivate();
    }

    /// <summary>The player collected the task (or, with false, took that back); this may complete the quest.</summary>
    public void SetPassed(bool value)
    {
        _passed = value;
        Record.Passed.Set(value);
        EventBus.Raise(PlayerQuestEvents.QuestTaskPassed, this);
        Quest.OnTaskPassed(this);
    }

    /// <summary>Opens the screen where the task is done; nothing for the kinds without one.</summary>
    public virtual void OpenTarget()
    {
    }

    public virtual bool HasTarget() => false;

    /// <summary>The fraction of the target met, for the progress fill.</summary>
    public abstract float GetProgress();

    public abstract string GetDescription();

    /// <summary>"{0} / {1}": the progress against the target.</summary>
    public abstract string GetProgressText();

    protected abstract void OnActivate();

    protected virtual void OnDeactivate() => EventBus.UnsubscribeAll(this);

    /// <summary>Called after the new progress is stored in the record.</summary>
    protected void NotifyProgress()
    {
        EventBus.Raise(PlayerQuestEvents.QuestTaskProgressChanged, this);
        Quest.OnTaskProgressChanged(this);
    }

    /// <summary>Raised again on every count at or above the target, not only the first.</summary>
    protected void MarkCompleted()
    {
        _completed = true;
        EventBus.Raise(PlayerQuestEvents.QuestTaskCompleted, this);
    }

    /// <summary>Stores a new whole count, tells the quest, and completes at the whole-number target.</summary>
    protected void StoreCount(int count)
    {
        Record.Progress.Set(count);
        NotifyProgress();
        if (count >= Definition.ItemAmountInt)
        {
            MarkCompleted();
        }
    }

    /// <summary>"{0} / {1}" of a count against the whole-number target.</summary>
    protected string CountProgressText(int count) =>
        string.Format(CultureInfo.InvariantCulture, PlayerQuestConstants.ProgressTextFormat, count, Definition.ItemAmountInt);

    /// <summary>"{0} {1} {2}" of the first text, the target and the second text.</summary>
    protected string DescribeAround(string firstKey, string secondKey) =>
        string.Format(CultureInfo.InvariantCulture, PlayerQuestConstants.ThreePartsFormat, LocalizationTable.Get(firstKey), Definition.ItemAmountInt, LocalizationTable.Get(secondKey));

    /// <summary>For a stored progress that already meets the target when the task is built: no events.</summary>
    protected void SetCompletedAtLoad() => _completed = true;
}
