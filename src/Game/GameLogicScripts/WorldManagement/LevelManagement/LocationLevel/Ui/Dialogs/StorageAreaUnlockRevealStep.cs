/*
 * Derives its unlocked flag from the room list, so an empty list skips the line.
 */
using Engine.Localization;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.Dialogs;

/// <summary>Names the storage rooms the level opens by their numbers.</summary>
public sealed class StorageAreaUnlockRevealStep(UiShopLevelUpRewardItemView? line, IReadOnlyList<int> roomIndices, float delay)
    : LevelUpRewardRevealStep(line, roomIndices.Count > 0, delay)
{
    /// <summary>
    /// Called only for a non-empty list, so the localised text is always followed by at least one
    /// room.
    /// </summary>
    protected override string GetText() =>
        string.Format(UiDialogsConstants.RewardLineFormat, LocalizationTable.Get(UiDialogsConstants.NewStorageAreaKey), UiShopLevelUpRewardDialog.FormatRoomNumbers(roomIndices));
}
