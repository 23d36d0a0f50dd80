/*
 * Measures a hiring goal by recounting the shop's staff, not by adding one per event. Hire and
 * fire events both call RecountNow; Recount tallies the hired templates of the wanted post and
 * hands the total to StoreCount, which saves it, notifies the quest and completes the task at the
 * target.
 */
using System.Globalization;
using CoreScripts.DataManagement.GameUtilitiesManagement;
using Engine.Localization;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement.ShopStaff;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.ManagementPanel;

namespace GameLogicScripts.WorldManagement.PlayerQuestManagement.Tasks;

/// <summary>
/// Met once the shop has hired the target number of staff of one post ("item_name": cashier or
/// storekeeper); a firing lowers the count again, but a met task stays met. It leads to the staff tab.
/// </summary>
public sealed class HireStaffQuestTask(PlayerQuest quest, PlayerQuestTaskDefinition definition, PlayerQuestTaskSaveModel record)
    : RecountingQuestTask(quest, definition, record)
{
    /// <summary>
    /// Field initialisers run before the base constructor, so the post is already set for anything
    /// that constructor calls.
    /// </summary>
    private readonly ShopStaffPost _post = ShopStaffPostNames.Parse(definition.ItemName);

    /// <summary>
    /// The target is a float, so 1 of 2 gives 0.5; the result is not capped, and 3 of 2 gives 1.5.
    /// </summary>
    public override float GetProgress() => StoredCount / Definition.ItemAmount;

    public override string GetProgressText() => CountProgressText(StoredCount);

    public override string GetDescription() =>
        string.Format(
            CultureInfo.InvariantCulture,
            PlayerQuestConstants.HireFormat,
            LocalizationTable.Get(PlayerQuestConstants.HireKey),
            Definition.ItemAmountInt,
            LocalizationTable.Get(_post == ShopStaffPost.Cashier ? PlayerQuestConstants.CashierKey : PlayerQuestConstants.StorekeeperKey));

    public override bool HasTarget() => true;

    public override void OpenTarget() => ShopManagementPanelTarget.Open(ManagementPanelConstants.StaffTabName);

    protected override void SubscribeToChanges()
    {
        EventBus.Subscribe(this, ShopStaffConstants.ShopStaffHiredEvent, OnStaffChanged);
        EventBus.Subscribe(this, ShopStaffConstants.ShopStaffFiredEvent, OnStaffChanged);
    }

    protected override void Recount(ShopLevelLogicController shop)
    {
        // Without a staff controller the stored count is left alone; storing 0 here would wipe
        // saved progress.
        if (shop.GetStaffController() is not { } staff)
        {
            return;
        }

        var count = 0;
        foreach (var template in staff.GetStaffTemplates())
        {
            if (template.Post == _post && staff.IsHired(template))
            {
                count++;
            }
        }

        // The total replaces the old count, so recounting twice adds nothing. With a target of 2,
        // going from 2 hired to 1 stores 1, but StoreCount never clears completion.
        StoreCount(count);
    }

    /// <summary>
    /// The template's post is not checked: a change in another post just stores the same total
    /// again.
    /// </summary>
    private void OnStaffChanged(ShopStaffTemplate template) => RecountNow();
}
