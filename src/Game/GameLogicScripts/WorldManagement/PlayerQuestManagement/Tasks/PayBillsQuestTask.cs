using Engine.Localization;

namespace GameLogicScripts.WorldManagement.PlayerQuestManagement.Tasks;

/// <summary>
/// Counts the bills of one invoice type ("item_name": rent or energy) that the player pays; it leads to the
/// invoices tab. The shop issues no invoices to pay yet, so for now it counts nothing.
/// </summary>
public sealed class PayBillsQuestTask(PlayerQuest quest, PlayerQuestTaskDefinition definition, PlayerQuestTaskSaveModel record)
    : CountingQuestTask(quest, definition, record)
{
    /// <summary>"Pay bill `Rent`": the type's name as the data gives it, capitalised, in the text of its key.</summary>
    public override string GetDescription()
    {
        var type = Definition.ItemName;
        var name = type.Length == 0 ? type : char.ToUpperInvariant(type[0]) + type[1..];
        return string.Format(LocalizationTable.Get(PlayerQuestConstants.PayBillKey), name);
    }

    public override bool HasTarget() => true;

    public override void OpenTarget() => ManagementPanel.Open(PlayerQuestConstants.InvoicesTab);

    protected override void OnActivate()
    {
    }
}
