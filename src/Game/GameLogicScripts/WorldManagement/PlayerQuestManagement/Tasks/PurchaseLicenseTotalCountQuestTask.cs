/*
 * Measures how many licences the shop owns against a target number, by asking the licence
 * controller for the whole count instead of adding one per purchase. RecountingQuestTask calls
 * Recount on activation and at location start, and the owned-licence event leads there too through
 * RecountNow. The result goes to StoreCount, and the progress and its text read StoredCount, so
 * they need no running shop.
 */
using CoreScripts.DataManagement.GameUtilitiesManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.ManagementPanel;

namespace GameLogicScripts.WorldManagement.PlayerQuestManagement.Tasks;

/// <summary>Met once the shop owns the target number of licences, those it owns from the start included; it leads to the licences tab.</summary>
public sealed class PurchaseLicenseTotalCountQuestTask(PlayerQuest quest, PlayerQuestTaskDefinition definition, PlayerQuestTaskSaveModel record)
    : RecountingQuestTask(quest, definition, record)
{
    public override float GetProgress() => StoredCount / Definition.ItemAmount;

    public override string GetProgressText() => CountProgressText(StoredCount);

    public override string GetDescription() => DescribeAround(PlayerQuestConstants.PurchaseLicenseCountKey0, PlayerQuestConstants.PurchaseLicenseCountKey1);

    public override bool HasTarget() => true;

    public override void OpenTarget() => ShopManagementPanelTarget.Open(ManagementPanelConstants.LicensesTabName);

    protected override void SubscribeToChanges() => EventBus.Subscribe(this, ShopManagementConstants.NewLicenseOwnedEvent, OnNewLicenseOwned);

    protected override void Recount(ShopLevelLogicController shop)
    {
        if (shop.GetLicenseController() is not { } licenses)
        {
            // Without a licence controller the stored count stays as it was, rather than dropping
            // to zero.
            return;
        }

        var count = licenses.GetOwnedLicenseCount();
        StoreCount(count);
    }

    private void OnNewLicenseOwned(string id) => RecountNow();
}
