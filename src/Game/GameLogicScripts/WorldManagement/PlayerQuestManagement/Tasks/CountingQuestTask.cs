using System.Globalization;
using CoreScripts.DataManagement.GameUtilitiesManagement;
using Engine.Localization;

namespace GameLogicScripts.WorldManagement.PlayerQuestManagement.Tasks;

/// <summary>A task that adds one for each of its events and is met at the whole-number target.</summary>
public abstract class CountingQuestTask : PlayerQuestTask
{
    protected CountingQuestTask(PlayerQuest quest, PlayerQuestTaskDefinition definition, PlayerQuestTaskSaveModel record)
        : base(quest, definition, record)
    {
        if (GetCount() >= definition.ItemAmountInt)
        {
            SetCompletedAtLoad();
        }
    }

    public int GetCount() => Record.Progress.Get().ToIntClamped();

    public override float GetProgress() => GetCount() / Definition.ItemAmount;

    public override string GetProgressText() =>
        string.Format(CultureInfo.InvariantCulture, PlayerQuestConstants.ProgressTextFormat, GetCount(), Definition.ItemAmountInt);

    /// <summary>Counts one event: stores the new count, tells the quest, and completes at the target.</summary>
    protected void CountOne()
    {
        var count = GetCount() + 1;
        Record.Progress.Set(count);
        NotifyProgress();
        if (count >= Definition.ItemAmountInt)
        {
            MarkCompleted();
        }
    }

    /// <summary>"{0} {1} {2}" of the first text, the target and the second text.</summary>
    protected string DescribeAround(string firstKey, string secondKey) =>
        string.Format(CultureInfo.InvariantCulture, PlayerQuestConstants.ThreePartsFormat, LocalizationTable.Get(firstKey), Definition.ItemAmountInt, LocalizationTable.Get(secondKey));
}
