using System.Globalization;
using Engine.Localization;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.ManagementPanel;

namespace GameLogicScripts.WorldManagement.PlayerQuestManagement.Tasks;

/// <summary>
/// Met once the shop has hired the target number of staff of one post ("item_name": cashier or
/// storekeeper); it leads to the staff tab. The shop cannot hire anyone yet, so for now it counts nothing.
/// </summary>
public sealed class HireStaffQuestTask(PlayerQuest quest, PlayerQuestTaskDefinition definition, PlayerQuestTaskSaveModel record)
    : CountingQuestTask(quest, definition, record)
{
    private const string CashierPost = "cashier";

    public override string GetDescription() =>
        string.Format(
            CultureInfo.InvariantCulture,
            PlayerQuestConstants.HireFormat,
            LocalizationTable.Get(PlayerQuestConstants.HireKey),
            Definition.ItemAmountInt,
            LocalizationTable.Get(Definition.ItemName == CashierPost ? PlayerQuestConstants.CashierKey : PlayerQuestConstants.StorekeeperKey));

    public override bool HasTarget() => true;

    public override void OpenTarget() => ManagementPanel.Open(ManagementPanelConstants.StaffTabName);

    protected override void OnActivate()
    {
    }
}
