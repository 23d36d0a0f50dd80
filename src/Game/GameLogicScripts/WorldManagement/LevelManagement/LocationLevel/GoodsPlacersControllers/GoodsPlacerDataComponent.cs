/*
 * Joins what is fixed for a placer with what changes. OnInitialize reads the template's properties
 * and finds the goods item by the name in them, while slot index and amount pass straight through
 * to the save model, so no second copy can drift from the saved one. Only the host link is an
 * object of its own, rebuilt when saved data is restored.
 */
using CoreScripts.DataManagement.ItemsManagement;
using CoreScripts.EntitySystem;
using CoreScripts.EntitySystem.TemplateProperties;
using Engine.Resources;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.GoodsPlacersControllers;

/// <summary>
/// A goods placer's state: the goods item and capacity its template names, and, saved, the shelf that
/// holds it, its slot there and the units on it.
/// </summary>
public sealed class GoodsPlacerDataComponent : EntityDataComponentWithSaveModel<GoodsPlacerDataSaveModel>, IHostSlotData
{
    public EntityReference ParentHostEntityLink { get; private set; } = new(new EntityReferenceSaveModel(null));

    [DataIgnore]
    public GoodsPlacersLevelLogicController? GoodsPlacersLevelLogicController { get; set; }

    public GoodsPlacerProperties Properties { get; private set; } = new();

    public ItemBase GoodsItem { get; private set; } = ItemBase.Null;

    public int SlotIndex => SaveModel.ParentHostSlotIndex.Get();

    public int Amount => SaveModel.ItemsAmount.Get();

    public override void OnInitialize()
    {
        Properties = Template?.GetProperties<GoodsPlacerProperties>() ?? new GoodsPlacerProperties();
        // Needs the properties set just above, since the item's name comes from them.
        GoodsItem = ItemBaseManager.GetItem(Properties.GoodsItemName);
    }

    public ItemBase GetGoodsItem() => GoodsItem;

    public int GetAmount() => Amount;

    /// <summary>
    /// Checks no range: GoodsPlacerLogicComponent tests capacity and stock first, and raises the
    /// messages after the change.
    /// </summary>
    public void SetAmount(int amount) => SaveModel.ItemsAmount.Set(amount);

    public void SetSlotIndex(int index) => SaveModel.ParentHostSlotIndex.Set(index);

    protected override void RestoreDataFromSaveModel() => ParentHostEntityLink = new EntityReference(SaveModel.ParentHostEntityLink);
}
