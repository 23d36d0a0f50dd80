/*
 * Supplies one fixed localised text that names no particular licence; the base step asks for it
 * only when the licence flag is set.
 */
using Engine.Localization;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.Dialogs;

/// <summary>Tells that the level opens a goods licence.</summary>
public sealed class LicenseUnlockRevealStep(UiShopLevelUpRewardItemView? line, bool unlocked, float delay)
    : LevelUpRewardRevealStep(line, unlocked, delay)
{
    protected override string GetText() => LocalizationTable.Get(UiDialogsConstants.NewLicenseKey);
}
