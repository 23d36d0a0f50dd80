using CoreScripts.DataManagement.GameUtilitiesManagement;
using CoreScripts.DataManagement.ShopManagement;
using Engine.Localization;

namespace GameLogicScripts.WorldManagement.PlayerQuestManagement.Tasks;

/// <summary>A task that adds up amounts of money of one reason or another and is met at its target, compared at cent precision.</summary>
public abstract class MoneyQuestTask : PlayerQuestTask
{
    protected MoneyQuestTask(PlayerQuest quest, PlayerQuestTaskDefinition definition, PlayerQuestTaskSaveModel record)
        : base(quest, definition, record)
    {
        if (IsTargetMet(GetAmount()))
        {
            SetCompletedAtLoad();
        }
    }

    public float GetAmount() => Record.Progress.Get();

    public override float GetProgress() => GetAmount() / Definition.ItemAmount;

    public override string GetProgressText() =>
        string.Format(PlayerQuestConstants.ProgressTextFormat, GetAmount().FormatMoney(), Definition.ItemAmount.FormatMoney());

    /// <summary>Counts the change's size whatever its sign.</summary>
    protected void Count(CurrencyChangedMessage change)
    {
        var amount = GetAmount() + change.AbsoluteFloatAmount;
        Record.Progress.Set(amount);
        NotifyProgress();
        if (IsTargetMet(amount))
        {
            MarkCompleted();
        }
    }

    /// <summary>"{0} {1}" of the text and the target as money.</summary>
    protected string DescribeWithTarget(string key) =>
        string.Format(PlayerQuestConstants.TwoPartsFormat, LocalizationTable.Get(key), Definition.ItemAmount.FormatMoney());

    private bool IsTargetMet(float amount) => amount.IsGreaterOrEqual(Definition.ItemAmount);
}
