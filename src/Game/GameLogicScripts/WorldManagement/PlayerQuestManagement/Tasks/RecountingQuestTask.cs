using CoreScripts.DataManagement.GameUtilitiesManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.LocationLevelManagers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement;

namespace GameLogicScripts.WorldManagement.PlayerQuestManagement.Tasks;

/// <summary>
/// A task whose progress is read from the shop's own state instead of added up: it counts again when it
/// starts listening and at every location start, since the quests start with the world, before any shop.
/// Where no shop runs (the apartment) it leaves its progress as it is until the next shop starts.
/// </summary>
public abstract class RecountingQuestTask : PlayerQuestTask
{
    protected RecountingQuestTask(PlayerQuest quest, PlayerQuestTaskDefinition definition, PlayerQuestTaskSaveModel record)
        : base(quest, definition, record)
    {
    }

    /// <summary>The running shop's economy; none outside a shop.</summary>
    protected static ShopLevelLogicController? Shop => LocationLevelManager.GetCurrent()?.GetController<ShopLevelLogicController>();

    protected sealed override void OnActivate()
    {
        EventBus.Subscribe(this, WorldManagementConstants.LevelEnabledEvent, OnLevelEnabled);
        SubscribeToChanges();
        if (Shop is { } shop)
        {
            Recount(shop);
        }
    }

    /// <summary>The events after which the shop's state is counted again.</summary>
    protected abstract void SubscribeToChanges();

    /// <summary>Reads the progress from the shop, stores it, tells the quest and completes at the target.</summary>
    protected abstract void Recount(ShopLevelLogicController shop);

    /// <summary>For the kinds' own events, whose payloads do not matter.</summary>
    protected void RecountNow()
    {
        if (Shop is { } shop)
        {
            Recount(shop);
        }
    }

    private void OnLevelEnabled(LocationLevelManager location) => RecountNow();
}
