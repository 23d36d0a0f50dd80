using CoreScripts.DataManagement.ItemsManagement;
using CoreScripts.EntitySystem;
using Engine.Core;
using Engine.Resources;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.FurnitureControllers;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlacerControllers;

/// <summary>
/// A door or window: the objects carrying its main colliders and whether it is sale-locked, set in its
/// object template; its host and slot, catalogue item and flags, saved; the furniture depending on it,
/// rebuilt at each restore.
/// </summary>
public sealed class PlacerDependentFurnitureDataComponent : EntityDataComponentWithSaveModel<PlacerDependentFurnitureDataSaveModel>
{
    [DataField]
    public List<GameObject> MainColliderObjects = [];

    /// <summary>Decides the sale lock at every restore, whatever was set before.</summary>
    [DataField]
    public bool IsSellingLockedByDefault;

    public EntityReference ParentPlacerEntityLink { get; private set; } = new(new EntityReferenceSaveModel(null));

    public List<int> CachedMainCollidersLayers { get; } = [];

    public List<FurnitureLogicComponent> DependentFurnitureObjects { get; } = [];

    public ItemBase TemplateItem { get; private set; } = ItemBase.Null;

    /// <summary>-1 while the door or window is in no slot.</summary>
    public int SlotIndex
    {
        get => SaveModel.SlotIndex.Get();
        set => SaveModel.SlotIndex.Set(value);
    }

    public int Flags
    {
        get => SaveModel.Flags;
        set => SaveModel.SetFlags(value);
    }

    public void SetTemplateItem(ItemBase item)
    {
        TemplateItem = item;
        SaveModel.TemplateItemName.Set(item.IsNull() ? string.Empty : item.GetName());
    }

    protected override void RestoreDataFromSaveModel()
    {
        TemplateItem = ItemBaseManager.GetItem(SaveModel.TemplateItemName.Get());
        ParentPlacerEntityLink = new EntityReference(SaveModel.ParentPlacer);
    }
}
