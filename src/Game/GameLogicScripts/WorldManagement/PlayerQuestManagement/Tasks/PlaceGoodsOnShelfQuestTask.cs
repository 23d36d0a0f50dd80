/*
 * Advances by one for each goods-placed event heard while active, leaving storage, notification
 * and completion to the base classes.
 */
using CoreScripts.DataManagement.GameUtilitiesManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.GoodsContainers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.GoodsContainerItem;

namespace GameLogicScripts.WorldManagement.PlayerQuestManagement.Tasks;

/// <summary>Counts the units the player puts onto shelves from a carried box.</summary>
public sealed class PlaceGoodsOnShelfQuestTask(PlayerQuest quest, PlayerQuestTaskDefinition definition, PlayerQuestTaskSaveModel record)
    : CountingQuestTask(quest, definition, record)
{
    public override string GetDescription() => DescribeAround(PlayerQuestConstants.PlaceGoodsKey0, PlayerQuestConstants.PlaceGoodsKey1);

    /// <summary>
    /// Needs no matching unsubscribe here, since the inherited OnDeactivate drops every
    /// subscription of this task.
    /// </summary>
    protected override void OnActivate() => EventBus.Subscribe(this, GoodsContainerItemConstants.GoodsPlacedEvent, OnGoodsPlaced);

    /// <summary>
    /// The box is not examined, so any goods count equally.
    /// </summary>
    private void OnGoodsPlaced(GoodsContainerLogicComponent box) => CountOne();
}
