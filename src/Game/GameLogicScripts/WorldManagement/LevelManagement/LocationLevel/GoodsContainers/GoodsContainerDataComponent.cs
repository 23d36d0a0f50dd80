/*
 * Holds a box's values twice: as plain properties for reading and as fields of the save model. The
 * Set methods change both together, while RestoreDataFromSaveModel fills the properties from the
 * model after a load. Item and state are saved as text, the amount and spot index as numbers.
 */
using CoreScripts.DataManagement.ItemsManagement;
using CoreScripts.EntitySystem;
using CoreScripts.EntitySystem.TemplateProperties;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.CarriedObjects;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.GoodsContainers;

/// <summary>
/// A box's state: its goods item and units, where it is (loose, in hands, on a rack spot) and who carries
/// it. Every setter writes the save model at once, so a save is only printing it.
/// </summary>
public sealed class GoodsContainerDataComponent : EntityDataComponentWithSaveModel<GoodsContainerDataSaveModel>
{
    /// <summary>
    /// This and the next two references are not written to the save model, so they have to be set
    /// again after a load.
    /// </summary>
    public PhysicallyMovableObjectLogicComponent? PhysicallyMovableObject { get; set; }

    public GoodsContainerLevelLogicController? GoodsContainerLevelLogicController { get; set; }

    public IGoodsContainerLoader? CurrentLoader { get; set; }

    /// <summary>
    /// Starts as an empty link with a record of its own, and is tied to the save model's record
    /// only by RestoreDataFromSaveModel.
    /// </summary>
    public EntityReference ParentPlacerEntityLink { get; private set; } = new(new EntityReferenceSaveModel(null));

    public ItemBase GoodsItem { get; private set; } = ItemBase.Null;

    public int Amount { get; private set; }

    public GoodsContainerState State { get; private set; }

    public int SpotIndex { get; private set; }

    /// <summary>
    /// Without a template or its block, a shared default block is returned, so GetContainerType
    /// needs no null check.
    /// </summary>
    public GoodsContainerProperties Properties => Template?.GetProperties<GoodsContainerProperties>() ?? NoProperties;

    private static GoodsContainerProperties NoProperties { get; } = new();

    public ItemBase GetGoodsItem() => GoodsItem;

    public int GetAmount() => Amount;

    public GoodsContainerState GetState() => State;

    public GoodsContainerType GetContainerType() => Properties.Type;

    public void SetGoodsItem(ItemBase item)
    {
        GoodsItem = item;
        SaveModel.GoodsItemName.Set(item.GetName());
    }

    public void SetAmount(int amount)
    {
        Amount = amount;
        SaveModel.GoodsItemsAmount.Set(amount);
    }

    public void SetState(GoodsContainerState state)
    {
        // Private setters keep outside code from changing the value without its saved text.
        State = state;
        SaveModel.StateName.Set(GoodsContainerStateTexts.ToText(state));
    }

    public void SetSpotIndex(int index)
    {
        SpotIndex = index;
        SaveModel.ParentPlacerSlotIndex.Set(index);
    }

    protected override void RestoreDataFromSaveModel()
    {
        // Assigns the properties directly, since going through the Set methods would only write
        // the same values back.
        GoodsItem = ItemBaseManager.GetItem(SaveModel.GoodsItemName.Get());
        Amount = SaveModel.GoodsItemsAmount.Get();
        State = GoodsContainerStateTexts.Parse(SaveModel.StateName.Get());
        SpotIndex = SaveModel.ParentPlacerSlotIndex.Get();
        ParentPlacerEntityLink = new EntityReference(SaveModel.ParentPlacerLink);
    }
}
