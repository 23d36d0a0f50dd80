namespace GameLogicScripts.WorldManagement.PlayerQuestManagement.Tasks;

/// <summary>A task that adds one for each of its events and is met at the whole-number target.</summary>
public abstract class CountingQuestTask : PlayerQuestTask
{
    protected CountingQuestTask(PlayerQuest quest, PlayerQuestTaskDefinition definition, PlayerQuestTaskSaveModel record)
        : base(quest, definition, record)
    {
        if (StoredCount >= definition.ItemAmountInt)
        {
            SetCompletedAtLoad();
        }
    }

    public override float GetProgress() => StoredCount / Definition.ItemAmount;

    public override string GetProgressText() => CountProgressText(StoredCount);

    /// <summary>Counts one event: stores the new count, tells the quest, and completes at the target.</summary>
    protected void CountOne() => StoreCount(StoredCount + 1);
}
