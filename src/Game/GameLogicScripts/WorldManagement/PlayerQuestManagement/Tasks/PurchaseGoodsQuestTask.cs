using CoreScripts.DataManagement.GameUtilitiesManagement;
using CoreScripts.DataManagement.ShopManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.TutorialManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.PlayerHud;

namespace GameLogicScripts.WorldManagement.PlayerQuestManagement.Tasks;

/// <summary>Adds up the money paid for supply orders once the tutorial is over (its own orders do not count); it leads to the goods catalogue.</summary>
public sealed class PurchaseGoodsQuestTask(PlayerQuest quest, PlayerQuestTaskDefinition definition, PlayerQuestTaskSaveModel record)
    : MoneyQuestTask(quest, definition, record)
{
    public override string GetDescription() => DescribeWithTarget(PlayerQuestConstants.PurchaseGoodsForKey);

    public override bool HasTarget() => true;

    public override void OpenTarget() => GameManager.GetInstance().GetUiManager().ShowPanel(PlayerHudConstants.GoodsVirtualShopPanelName, null);

    protected override void OnActivate() => EventBus.Subscribe(this, EconomyConstants.CurrencyDecreasedEvent, OnCurrencyDecreased);

    private void OnCurrencyDecreased(CurrencyChangedMessage change)
    {
        if (change.Reason == EconomyConstants.ShopSupplyMoneyConsumerReason && TutorialLevelLogicController.IsTutorialFinished())
        {
            Count(change);
        }
    }
}
