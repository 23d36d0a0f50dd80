using CoreScripts.EntitySystem;
using Engine.Physics;
using Engine.Resources;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers.Decals;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers.DirtSpots;

/// <summary>A dirt spot: the surface it lies on and which of the five looks it has, saved at once.</summary>
public sealed class DirtSpotDataComponent : EntityDataComponentWithSaveModel<DirtSpotDataSaveModel>
{
    /// <summary>What the player's look ray hits; it takes the decal's mesh.</summary>
    [DataField]
    public MeshCollider? MeshCollider;

    public MeshDecalLogicComponent? MeshDecalLogicComponent { get; set; }

    public EntityReference ParentSurfaceFieldEntityLink { get; private set; } = new(new EntityReferenceSaveModel(null));

    public int DecalType
    {
        get => SaveModel.DecalType.Get();
        set => SaveModel.DecalType.Set(value);
    }

    protected override void RestoreDataFromSaveModel() => ParentSurfaceFieldEntityLink = new EntityReference(SaveModel.ParentSurface);
}
