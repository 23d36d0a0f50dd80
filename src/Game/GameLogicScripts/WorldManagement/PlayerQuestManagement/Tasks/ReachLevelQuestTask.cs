using System.Globalization;
using CoreScripts.DataManagement.GameUtilitiesManagement;
using Engine.Localization;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement;

namespace GameLogicScripts.WorldManagement.PlayerQuestManagement.Tasks;

/// <summary>Met once the shop reaches the target level; its progress shows the shop's live level, the stored one outside a shop.</summary>
public sealed class ReachLevelQuestTask(PlayerQuest quest, PlayerQuestTaskDefinition definition, PlayerQuestTaskSaveModel record)
    : RecountingQuestTask(quest, definition, record)
{
    public int GetLevel() => Shop?.GetExperienceController()?.GetLevel() ?? Record.Progress.Get().ToIntClamped();

    public override float GetProgress() => GetLevel() / (float)Definition.ItemAmountInt;

    public override string GetProgressText() =>
        string.Format(CultureInfo.InvariantCulture, PlayerQuestConstants.ProgressTextFormat, GetLevel(), Definition.ItemAmountInt);

    public override string GetDescription() =>
        string.Format(
            CultureInfo.InvariantCulture,
            PlayerQuestConstants.ThreePartsFormat,
            LocalizationTable.Get(PlayerQuestConstants.ReachShopLevelKey0),
            Definition.ItemAmountInt,
            LocalizationTable.Get(PlayerQuestConstants.ReachShopLevelKey1));

    protected override void SubscribeToChanges() => EventBus.Subscribe(this, ShopManagementConstants.LevelUpEvent, OnLevelUp);

    protected override void Recount(ShopLevelLogicController shop)
    {
        if (shop.GetExperienceController() is not { } experience)
        {
            return;
        }

        var level = experience.GetLevel();
        Record.Progress.Set(level);
        NotifyProgress();
        if (level >= Definition.ItemAmountInt)
        {
            MarkCompleted();
        }
    }

    private void OnLevelUp(int level) => RecountNow();
}
