using CoreScripts.DataManagement.GameUtilitiesManagement;
using CoreScripts.DataManagement.ShopManagement;
using CoreScripts.DisplayManagement;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.LocationLevelManagers;

/// <summary>Opens the reward dialogs of the shop: a level-up, and money bought in the store.</summary>
public sealed class RewardDialogsLevelLogicController : LevelLogicController
{
    public override void OnEntitiesReady()
    {
        EventBus.Subscribe(this, LocationLevelConstants.LevelUpEvent, OnLevelUp);
        EventBus.Subscribe(this, EconomyConstants.CurrencyIncreasedEvent, OnCurrencyIncreased);
    }

    public override void Dispose() => EventBus.UnsubscribeAll(this);

    private void OnLevelUp(object? payload)
    {
        if (payload is int level)
        {
            UiManager.Instance?.ShowDialog(
                LocationLevelConstants.ShopLevelUpRewardDialogName,
                new Dictionary<string, object> { [LocationLevelConstants.TargetParamKey] = level });
        }
    }

    private void OnCurrencyIncreased(object? payload)
    {
        if (payload is CurrencyChangedMessage { Reason: EconomyConstants.InAppReason } message)
        {
            UiManager.Instance?.ShowDialog(
                LocationLevelConstants.InAppPurchaseCompletedDialogName,
                new Dictionary<string, object> { [LocationLevelConstants.IncomeAmountParamKey] = message.FloatAmount });
        }
    }
}
