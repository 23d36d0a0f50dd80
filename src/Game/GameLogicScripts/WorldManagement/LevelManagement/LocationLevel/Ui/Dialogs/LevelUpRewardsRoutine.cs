/*
 * Runs the level-up dialog's reveal as a routine in two stages. First it reads the shop's template
 * and switches every line on or off at once, so the layout is settled before anything fades in.
 * Then it runs one reveal step per kind, each to its end before the next starts. A step whose kind
 * is not unlocked, or whose line is missing, ends without its delay.
 */
using Engine.Routines;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.LocationLevelManagers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement.ShopExpansion;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.Dialogs;

/// <summary>
/// Finds what the new level unlocks in the current shop (licences, staff posts, shop and storage rooms),
/// shows the lines of the kinds it unlocks, or the empty block, then reveals them one after another and
/// lets the dialog close.
/// </summary>
public sealed class LevelUpRewardsRoutine(UiShopLevelUpRewardDialog dialog, int level)
{
    public IEnumerator<RoutineWait> Run()
    {
        // Without a current level, shop controller or template, all four kinds count as locked and
        // the empty block is shown.
        var template = LocationLevelManager.GetCurrent()?.GetController<ShopLevelLogicController>()?.GetTemplate();
        // Matches this level exactly, so licences opened at earlier levels are not announced
        // again.
        var license = template?.Licenses.Items.Any(item => item.UnlockLevel == level) ?? false;
        var employee = template?.Staff.OpensPostAt(level) ?? false;
        IReadOnlyList<int> shopRooms = template?.Expansions.RoomIndicesUnlockedAt(ShopExpansionType.Shop, level) ?? [];
        IReadOnlyList<int> storageRooms = template?.Expansions.RoomIndicesUnlockedAt(ShopExpansionType.Storage, level) ?? [];
        var lines = dialog.RewardItemViews;
        // The order is fixed: flag i belongs to line i of the dialog and to Line(i) below, so a
        // new kind must be added in all these places.
        bool[] flags = [license, employee, shopRooms.Count > 0, storageRooms.Count > 0];
        for (var i = 0; i < lines.Count; i++)
        {
            // Lines beyond the four flags are hidden.
            lines[i].RootObject.SetActive(i < flags.Length && flags[i]);
        }

        var any = flags.Any(flag => flag);
        dialog.RewardRoot?.SetActive(any);
        dialog.EmptyRewardRoot?.SetActive(!any);
        dialog.RewardItemsGrid?.Reposition();
        yield return Wait.EndOfFrame;

        var delay = dialog.RewardItemShowDelay;
        yield return Wait.Routine(new LicenseUnlockRevealStep(Line(0), license, delay).Run());
        yield return Wait.Routine(new EmployeeUnlockRevealStep(Line(1), employee, delay).Run());
        yield return Wait.Routine(new StoreAreaUnlockRevealStep(Line(2), shopRooms, delay).Run());
        yield return Wait.Routine(new StorageAreaUnlockRevealStep(Line(3), storageRooms, delay).Run());
        // Reached only after the last revealed line has had its full delay, or straight away when
        // nothing was unlocked.
        dialog.AllowClose();
    }

    private UiShopLevelUpRewardItemView? Line(int index) => index < dialog.RewardItemViews.Count ? dialog.RewardItemViews[index] : null;
}
