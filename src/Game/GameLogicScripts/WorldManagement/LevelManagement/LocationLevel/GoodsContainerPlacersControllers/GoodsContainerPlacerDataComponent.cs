/*
 * Holds a stack's box spots and keeps its slot index and item in step with the save model. Loading
 * copies the saved values into the properties through RestoreDataFromSaveModel, and the setters
 * write both sides at once. The boxes in SpotContainers are not part of the save model; the logic
 * component fills that array as boxes are placed and removed.
 */
using CoreScripts.DataManagement.ItemsManagement;
using CoreScripts.EntitySystem;
using CoreScripts.EntitySystem.TemplateProperties;
using Engine.Resources;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.GoodsContainers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.GoodsPlacersControllers;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.GoodsContainerPlacersControllers;

/// <summary>A stack of box spots on a rack slot: the spots from its object template, its rack and slot and its item, saved.</summary>
public sealed class GoodsContainerPlacerDataComponent : EntityDataComponentWithSaveModel<GoodsContainerPlacerDataSaveModel>, IHostSlotData
{
    /// <summary>Spot 0 is filled first.</summary>
    [DataField]
    public List<GoodsContainerSpotData> GoodsItemSpots = [];

    /// <summary>The box on each spot, by spot index, while the game runs.</summary>
    public GoodsContainerLogicComponent?[] SpotContainers { get; private set; } = [];

    public EntityReference ParentHostEntityLink { get; private set; } = new(new EntityReferenceSaveModel(null));

    public GoodsContainerPlacersLevelLogicController? GoodsContainerPlacersLevelLogicController { get; set; }

    /// <summary>
    /// Stays -1 until a slot is set or restored.
    /// </summary>
    public int SlotIndex { get; private set; } = -1;

    public ItemBase GoodsItem { get; private set; } = ItemBase.Null;

    public GoodsContainerPlacerProperties Properties => Template?.GetProperties<GoodsContainerPlacerProperties>() ?? NoProperties;

    private static GoodsContainerPlacerProperties NoProperties { get; } = new();

    /// <summary>
    /// Made as long as GoodsItemSpots, so an index checked against this array is also good for the
    /// spot list.
    /// </summary>
    public override void OnInitialize() => SpotContainers = new GoodsContainerLogicComponent?[GoodsItemSpots.Count];

    public void SetSlotIndex(int index)
    {
        SlotIndex = index;
        SaveModel.ParentHostSlotIndex.Set(index);
    }

    public void SetGoodsItem(ItemBase item)
    {
        GoodsItem = item;
        // Only the name is saved; the item itself is looked up again by that name on restore.
        SaveModel.GoodsItemName.Set(item.GetName());
    }

    protected override void RestoreDataFromSaveModel()
    {
        // Replaces the initial link, which was built on a separate empty model and not on the
        // saved one.
        ParentHostEntityLink = new EntityReference(SaveModel.ParentHostLink);
        SlotIndex = SaveModel.ParentHostSlotIndex.Get();
        GoodsItem = ItemBaseManager.GetItem(SaveModel.GoodsItemName.Get());
    }
}
