/*
 * Listens on the event bus for level-ups and currency gains while the shop runs, and opens the
 * matching dialog with the new level or the amount as its parameter.
 */
using CoreScripts.DataManagement.GameUtilitiesManagement;
using CoreScripts.DataManagement.ShopManagement;
using CoreScripts.DisplayManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.LocationLevelManagers;

/// <summary>Opens the reward dialogs of the shop: a level-up, and money bought in the store.</summary>
public sealed class RewardDialogsLevelLogicController : LevelLogicController
{
    /// <summary>
    /// Subscribing in this phase means that events raised while controllers initialise or entities
    /// are built open no dialog. With this controller as owner, LeaveLocation can drop both
    /// subscriptions.
    /// </summary>
    public override void OnEntitiesReady()
    {
        EventBus.Subscribe(this, ShopManagementConstants.LevelUpEvent, OnLevelUp);
        EventBus.Subscribe(this, EconomyConstants.CurrencyIncreasedEvent, OnCurrencyIncreased);
    }

    private void OnLevelUp(int level) =>
        UiManager.Instance?.ShowDialog(
            LocationLevelConstants.ShopLevelUpRewardDialogName,
            ViewParameters.Of(LocationLevelConstants.LevelUpTargetParam, level));

    private void OnCurrencyIncreased(CurrencyChangedMessage message)
    {
        // Currency also rises for other reasons, and those gains open no dialog.
        if (message.Reason == EconomyConstants.InAppReason)
        {
            UiManager.Instance?.ShowDialog(
                LocationLevelConstants.InAppPurchaseCompletedDialogName,
                ViewParameters.Of(LocationLevelConstants.IncomeAmountParam, message.FloatAmount));
        }
    }
}
