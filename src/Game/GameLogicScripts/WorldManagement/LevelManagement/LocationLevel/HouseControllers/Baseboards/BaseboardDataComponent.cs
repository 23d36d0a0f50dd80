using CoreScripts.DataManagement.ItemsManagement;
using CoreScripts.EntitySystem;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers.Baseboards;

/// <summary>A baseboard's fitted item, which lives in the save, and the item it shows for a moment as a preview, which does not.</summary>
public sealed class BaseboardDataComponent : EntityDataComponentWithSaveModel<BaseboardDataSaveModel>
{
    private ItemBase _appliedItem = ItemBase.Null;

    /// <summary>The shared null item for none; setting it writes the save at once.</summary>
    public ItemBase AppliedItem
    {
        get => _appliedItem;
        set
        {
            _appliedItem = value ?? ItemBase.Null;
            SaveModel.AppliedItemName.Set(_appliedItem.IsNull() ? string.Empty : _appliedItem.GetName());
        }
    }

    public ItemBase PreviewItem { get; set; } = ItemBase.Null;

    protected override void RestoreDataFromSaveModel()
    {
        _appliedItem = ItemBaseManager.GetItem(SaveModel.AppliedItemName.Get());
        PreviewItem = ItemBase.Null;
    }
}
