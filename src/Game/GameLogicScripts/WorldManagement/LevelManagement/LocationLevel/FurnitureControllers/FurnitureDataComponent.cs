using CoreScripts.DataManagement.ItemsManagement;
using CoreScripts.EntitySystem;
using Engine.Core;
using Engine.Rendering;
using Engine.Resources;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.FurnitureControllers;

/// <summary>
/// A piece of furniture: the objects carrying its main colliders and its view bounds, set in its object
/// template; what it stands on, its catalogue item and permission flags, saved; the pieces standing on it,
/// rebuilt at each restore.
/// </summary>
public sealed class FurnitureDataComponent : EntityDataComponentWithSaveModel<FurnitureDataSaveModel>
{
    [DataField]
    public List<GameObject> MainColliderObjects = [];

    /// <summary>In the piece's own space.</summary>
    [DataField]
    public Bounds ViewBounds;

    public EntityReference ParentObject { get; private set; } = new(new EntityReferenceSaveModel(null));

    /// <summary>The layer of each of <see cref="MainColliderObjects"/>, in the same order, as the template set it.</summary>
    public List<int> CachedMainCollidersLayers { get; } = [];

    public ItemBase TemplateItem { get; private set; } = ItemBase.Null;

    public List<FurnitureLogicComponent> DependentFurnitureObjects { get; } = [];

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
        ParentObject = new EntityReference(SaveModel.ParentObject);
    }
}
