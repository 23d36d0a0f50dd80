/*
 * Treats a non-empty room list as the unlocked flag, so no rooms means no line and no delay.
 */
using Engine.Localization;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.Dialogs;

/// <summary>Names the shop rooms the level opens by their numbers.</summary>
public sealed class StoreAreaUnlockRevealStep(UiShopLevelUpRewardItemView? line, IReadOnlyList<int> roomIndices, float delay)
    : LevelUpRewardRevealStep(line, roomIndices.Count > 0, delay)
{
    /// <summary>
    /// Runs only when there are rooms to name, joining the localised text and their numbers.
    /// </summary>
    protected override string GetText() =>
        string.Format(UiDialogsConstants.RewardLineFormat, LocalizationTable.Get(UiDialogsConstants.NewStoreAreaKey), UiShopLevelUpRewardDialog.FormatRoomNumbers(roomIndices));
}
