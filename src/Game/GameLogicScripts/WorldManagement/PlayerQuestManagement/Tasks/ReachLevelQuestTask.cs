/*
 * Compares the shop's level with a target level, reading it afresh instead of counting level-up
 * events. Recount stores the level through StoreCount, while GetLevel serves the display and
 * prefers the live value over the stored one.
 */
using CoreScripts.DataManagement.GameUtilitiesManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement;

namespace GameLogicScripts.WorldManagement.PlayerQuestManagement.Tasks;

/// <summary>Met once the shop reaches the target level; its progress shows the shop's live level, the stored one outside a shop.</summary>
public sealed class ReachLevelQuestTask(PlayerQuest quest, PlayerQuestTaskDefinition definition, PlayerQuestTaskSaveModel record)
    : RecountingQuestTask(quest, definition, record)
{
    /// <summary>
    /// Falls back to the stored progress if there is no shop or no experience controller.
    /// </summary>
    public int GetLevel() => Shop?.GetExperienceController()?.GetLevel() ?? Record.Progress.Get().ToIntClamped();

    /// <summary>
    /// The cast keeps the fraction: level 3 of 4 gives 0.75, where integer division would give 0.
    /// The result passes 1 when the level is above the target.
    /// </summary>
    public override float GetProgress() => GetLevel() / (float)Definition.ItemAmountInt;

    public override string GetProgressText() => CountProgressText(GetLevel());

    public override string GetDescription() => DescribeAround(PlayerQuestConstants.ReachShopLevelKey0, PlayerQuestConstants.ReachShopLevelKey1);

    protected override void SubscribeToChanges() => EventBus.Subscribe(this, ShopManagementConstants.LevelUpEvent, OnLevelUp);

    protected override void Recount(ShopLevelLogicController shop)
    {
        if (shop.GetExperienceController() is not { } experience)
        {
            return;
        }

        var level = experience.GetLevel();
        StoreCount(level);
    }

    private void OnLevelUp(int level) => RecountNow();
}
