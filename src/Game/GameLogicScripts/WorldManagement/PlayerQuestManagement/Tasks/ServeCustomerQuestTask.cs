/*
 * Adds one to the task for each finished customer service it hears of while subscribed. CountOne
 * is itself the event handler, so no filter stands between the event and the count, and
 * CountingQuestTask does the rest.
 */
using CoreScripts.DataManagement.GameUtilitiesManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.CashCounterManagement;

namespace GameLogicScripts.WorldManagement.PlayerQuestManagement.Tasks;

/// <summary>Counts the customers whose service at a cash counter finished.</summary>
public sealed class ServeCustomerQuestTask(PlayerQuest quest, PlayerQuestTaskDefinition definition, PlayerQuestTaskSaveModel record)
    : CountingQuestTask(quest, definition, record)
{
    public override string GetDescription() => DescribeAround(PlayerQuestConstants.ServeCustomersKey0, PlayerQuestConstants.ServeCustomersKey1);

    protected override void OnActivate() => EventBus.Subscribe(this, CashCounterConstants.CustomerServiceFinishedEvent, CountOne);
}
