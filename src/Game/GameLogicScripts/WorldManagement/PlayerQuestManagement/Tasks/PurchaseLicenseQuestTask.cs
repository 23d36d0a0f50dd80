using System.Globalization;
using CoreScripts.DataManagement.GameUtilitiesManagement;
using Engine.Localization;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement.ShopLicense;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.ManagementPanel;

namespace GameLogicScripts.WorldManagement.PlayerQuestManagement.Tasks;

/// <summary>Met once the shop owns the licence named by "item_name", bought before or after the task began; it leads to the licences tab.</summary>
public sealed class PurchaseLicenseQuestTask(PlayerQuest quest, PlayerQuestTaskDefinition definition, PlayerQuestTaskSaveModel record)
    : RecountingQuestTask(quest, definition, record)
{
    public override float GetProgress() => Record.Progress.Get();

    public override string GetProgressText() =>
        string.Format(CultureInfo.InvariantCulture, PlayerQuestConstants.ProgressTextFormat, Record.Progress.Get().ToIntClamped(), 1);

    /// <summary>The licence's shop name with its number; its id outside a shop or when the shop has no such licence.</summary>
    public override string GetDescription()
    {
        var licenses = Shop?.GetLicenseController();
        var license = licenses?.FindLicense(Definition.ItemName);
        var name = license is null ? Definition.ItemName : licenses!.GetLicenseDisplayName(license);
        return string.Format(PlayerQuestConstants.QuotedNameFormat, LocalizationTable.Get(PlayerQuestConstants.PurchaseLicenseKey), name);
    }

    public override bool HasTarget() => true;

    public override void OpenTarget() => ShopManagementPanelTarget.Open(ManagementPanelConstants.LicensesTabName);

    protected override void SubscribeToChanges() => EventBus.Subscribe(this, ShopManagementConstants.NewLicenseOwnedEvent, OnNewLicenseOwned);

    protected override void Recount(ShopLevelLogicController shop)
    {
        var licenses = shop.GetLicenseController();
        if (licenses?.FindLicense(Definition.ItemName) is not { } license || licenses.GetLicenseStatus(license) != ShopGoodsLicenseStatus.Owned)
        {
            return;
        }

        Record.Progress.Set(1f);
        NotifyProgress();
        MarkCompleted();
    }

    private void OnNewLicenseOwned(string id) => RecountNow();
}
