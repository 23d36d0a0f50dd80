using CoreScripts.DataManagement.GameUtilitiesManagement;
using CoreScripts.DataManagement.ShopManagement;

namespace GameLogicScripts.WorldManagement.PlayerQuestManagement.Tasks;

/// <summary>Adds up the money taken at the checkout (cash and card; the debug console's money too); other income does not count.</summary>
public sealed class EarnMoneyQuestTask(PlayerQuest quest, PlayerQuestTaskDefinition definition, PlayerQuestTaskSaveModel record)
    : MoneyQuestTask(quest, definition, record)
{
    public override string GetDescription() => DescribeWithTarget(PlayerQuestConstants.EarnKey);

    protected override void OnActivate() => EventBus.Subscribe(this, EconomyConstants.CurrencyIncreasedEvent, OnCurrencyIncreased);

    private void OnCurrencyIncreased(CurrencyChangedMessage change)
    {
        if (change.Reason is EconomyConstants.CustomerCheckoutCashReason or EconomyConstants.CustomerCheckoutCardReason or EconomyConstants.DebugConsoleReason)
        {
            Count(change);
        }
    }
}
