using System.Globalization;
using CoreScripts.DataManagement.GameUtilitiesManagement;
using Engine.Localization;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.ManagementPanel;

namespace GameLogicScripts.WorldManagement.PlayerQuestManagement.Tasks;

/// <summary>Met once the shop owns the target number of licences, those it owns from the start included; it leads to the licences tab.</summary>
public sealed class PurchaseLicenseTotalCountQuestTask(PlayerQuest quest, PlayerQuestTaskDefinition definition, PlayerQuestTaskSaveModel record)
    : RecountingQuestTask(quest, definition, record)
{
    public int GetCount() => Record.Progress.Get().ToIntClamped();

    public override float GetProgress() => GetCount() / Definition.ItemAmount;

    public override string GetProgressText() =>
        string.Format(CultureInfo.InvariantCulture, PlayerQuestConstants.ProgressTextFormat, GetCount(), Definition.ItemAmountInt);

    public override string GetDescription() =>
        string.Format(
            CultureInfo.InvariantCulture,
            PlayerQuestConstants.ThreePartsFormat,
            LocalizationTable.Get(PlayerQuestConstants.PurchaseLicenseCountKey0),
            Definition.ItemAmountInt,
            LocalizationTable.Get(PlayerQuestConstants.PurchaseLicenseCountKey1));

    public override bool HasTarget() => true;

    public override void OpenTarget() => ShopManagementPanelTarget.Open(ManagementPanelConstants.LicensesTabName);

    protected override void SubscribeToChanges() => EventBus.Subscribe(this, ShopManagementConstants.NewLicenseOwnedEvent, OnNewLicenseOwned);

    protected override void Recount(ShopLevelLogicController shop)
    {
        if (shop.GetLicenseController() is not { } licenses)
        {
            return;
        }

        var count = licenses.GetOwnedLicenseCount();
        Record.Progress.Set(count);
        NotifyProgress();
        if (count >= Definition.ItemAmountInt)
        {
            MarkCompleted();
        }
    }

    private void OnNewLicenseOwned(string id) => RecountNow();
}
