using CoreScripts.EntitySystem;
using Engine.Physics;
using Engine.Resources;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers.Decals;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers.WallHoles;

/// <summary>A hole in a wall: the surface it is on, which of the four looks it has and whether it is puttied; all saved at once.</summary>
public sealed class WallHoleDataComponent : EntityDataComponentWithSaveModel<WallHoleDataSaveModel>
{
    /// <summary>What the player's look ray hits; it takes the decal's mesh.</summary>
    [DataField]
    public MeshCollider? MeshCollider;

    public MeshDecalLogicComponent? MeshDecalLogicComponent { get; set; }

    public EntityReference ParentSurfaceEntity { get; private set; } = new(new EntityReferenceSaveModel(null));

    public int DecalType
    {
        get => SaveModel.DecalType.Get();
        set => SaveModel.DecalType.Set(value);
    }

    public bool IsInPuttyState
    {
        get => SaveModel.IsInPuttyState.Get();
        set => SaveModel.IsInPuttyState.Set(value);
    }

    protected override void RestoreDataFromSaveModel() => ParentSurfaceEntity = new EntityReference(SaveModel.ParentSurface);
}
