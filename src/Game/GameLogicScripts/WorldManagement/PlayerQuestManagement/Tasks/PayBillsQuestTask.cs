using CoreScripts.DataManagement.GameUtilitiesManagement;
using Engine.Localization;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement.ShopInvoice;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.ManagementPanel;

namespace GameLogicScripts.WorldManagement.PlayerQuestManagement.Tasks;

/// <summary>
/// Counts the invoices of one type ("item_name": rent or energy) that the player pays; those the shop pays
/// itself when they are overdue do not count. It leads to the invoices tab.
/// </summary>
public sealed class PayBillsQuestTask(PlayerQuest quest, PlayerQuestTaskDefinition definition, PlayerQuestTaskSaveModel record)
    : CountingQuestTask(quest, definition, record)
{
    private readonly PlayerShopInvoiceType _type = PlayerShopInvoiceTypeNames.Parse(definition.ItemName);

    /// <summary>"Pay bill `Rent`": the type's own name in the text of its key.</summary>
    public override string GetDescription() => string.Format(LocalizationTable.Get(PlayerQuestConstants.PayBillKey), _type);

    public override bool HasTarget() => true;

    public override void OpenTarget() => ShopManagementPanelTarget.Open(ManagementPanelConstants.InvoicesTabName);

    protected override void OnActivate() => EventBus.Subscribe(this, ShopInvoiceConstants.InvoicePaidByPlayerEvent, OnInvoicePaid);

    private void OnInvoicePaid(PlayerShopInvoice invoice)
    {
        if (invoice.Template.Type == _type)
        {
            CountOne();
        }
    }
}
