using CoreScripts.DataManagement.ItemsManagement;
using CoreScripts.EntitySystem;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers.Surfaces;

/// <summary>What the finishing tools ask of anything that takes a finish.</summary>
public interface ISurface : IEntityInterface
{
    ItemBase GetAppliedItem();

    SurfaceType GetSurfaceType();

    /// <summary>Square metres.</summary>
    float GetArea();

    SurfaceItemValidationState ValidateItem(ItemBase item);

    void ApplyItem(ItemBase item);
}
