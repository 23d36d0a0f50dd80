/*
 * Adds one to the task for each furniture purchase event that names the wanted item. The
 * subscription starts in OnActivate and the shop is not searched for pieces it already has, unlike
 * in the tasks built on RecountingQuestTask. CountingQuestTask supplies the counting itself.
 */
using CoreScripts.DataManagement.GameUtilitiesManagement;
using CoreScripts.DataManagement.ItemsManagement;
using Engine.Localization;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.FurnitureItem;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.PlayerHud;

namespace GameLogicScripts.WorldManagement.PlayerQuestManagement.Tasks;

/// <summary>Counts the pieces of one furniture item ("item_name") the player buys and places; it leads to the furniture shop.</summary>
public sealed class PurchaseShelvesQuestTask(PlayerQuest quest, PlayerQuestTaskDefinition definition, PlayerQuestTaskSaveModel record)
    : CountingQuestTask(quest, definition, record)
{
    /// <summary>
    /// The item's name is looked up at each call, so a view that asks again after a language change
    /// gets the new text.
    /// </summary>
    public override string GetDescription() =>
        string.Format(
            PlayerQuestConstants.QuotedNameFormat,
            LocalizationTable.Get(PlayerQuestConstants.PurchaseKey),
            LocalizationTable.Get(ItemBaseManager.GetItem(Definition.ItemName).Info.LocalizedName));

    public override bool HasTarget() => true;

    public override void OpenTarget() => GameManager.GetInstance().GetUiManager().ShowPanel(PlayerHudConstants.BusinessFurnitureVirtualShopPanelName, null);

    protected override void OnActivate() => EventBus.Subscribe(this, FurnitureItemConstants.FurniturePurchasedEvent, OnFurniturePurchased);

    private void OnFurniturePurchased(string itemName)
    {
        // The match is exact and case-sensitive; a purchase of another item leaves the count
        // alone.
        if (itemName == Definition.ItemName)
        {
            CountOne();
        }
    }
}
