using CoreScripts.DataManagement.ItemsManagement;
using CoreScripts.EntitySystem;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.FurnitureControllers.Surfaces;

/// <summary>A piece's own tiled surface (a bathtub's, a shower cabin's) and the finish it wears, saved by name as soon as it changes.</summary>
public sealed class FurnitureSurfaceDataComponent : EntityDataComponentWithSaveModel<FurnitureSurfaceDataSaveComponent>
{
    public SurfaceType SurfaceType = SurfaceType.Bath;

    public ItemBase AppliedItem
    {
        get;
        set
        {
            field = value ?? ItemBase.Null;
            SaveModel.AppliedItemName.Set(field.IsNull() ? string.Empty : field.GetName());
        }
    } = ItemBase.Null;

    /// <summary>A name no longer in the catalogue reads as no finish, which the restore replaces with the default tiles.</summary>
    protected override void RestoreDataFromSaveModel()
    {
        var name = SaveModel.AppliedItemName.Get();
        AppliedItem = name.Length == 0 ? ItemBase.Null : ItemBaseManager.GetItem(name);
    }
}
