using CoreScripts.DataManagement.ItemsManagement;
using CoreScripts.EntitySystem;
using Engine.Rendering;
using Engine.Resources;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers.WallHoles;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers.Surfaces;

/// <summary>A room surface as the scene sets it, with its finish, which lives in the save.</summary>
public sealed class SurfaceDataComponent : EntityDataComponentWithSaveModel<SurfaceDataSaveComponent>
{
    /// <summary>The name the room's template and the shop expansions address it by.</summary>
    [DataField]
    public string SurfaceName = string.Empty;

    /// <summary>Exactly one kind; rooms sort their surfaces by it.</summary>
    [DataField]
    public SurfaceType SurfaceType;

    /// <summary>The mesh the surface is drawn with.</summary>
    [DataField]
    public MeshFilter? SurfaceMeshFilter;

    private ItemBase _appliedItem = ItemBase.Null;

    /// <summary>The placement grid on the same entity, if it has one.</summary>
    public SurfaceMeshLogicComponent? SurfaceMeshLogicComponent { get; set; }

    public List<WallHoleLogicComponent> HolesOnSurface { get; } = [];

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

    protected override void RestoreDataFromSaveModel() => _appliedItem = ItemBaseManager.GetItem(SaveModel.AppliedItemName.Get());
}
