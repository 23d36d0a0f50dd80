using CoreScripts.EntitySystem;
using CoreScripts.EntitySystem.Lod;
using Engine.Core;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers.Decals;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers.Surfaces;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers.WallHoles;

/// <summary>
/// A hole in a room's wall. While open it keeps new finishes off its surface; puttied, it goes when the
/// player scrapes it off or a new finish covers it.
/// </summary>
public sealed class WallHoleLogicComponent : EntityLogicComponent
{
    public const int DecalTypeCount = 4;

    private WallHoleDataComponent _data = null!;

    public override void OnInitialize()
    {
        _data = HouseDataLookup.DataOf<WallHoleDataComponent>(this);
        _data.MeshDecalLogicComponent = Entity.GetLogicComponent<MeshDecalLogicComponent>();
    }

    public override void OnRestore()
    {
        _data.ParentSurfaceEntity.Resolve();
        if (GetParentSurface() is { } surface && !surface.GetHoles().Contains(this))
        {
            surface.Data.HolesOnSurface.Add(this);
        }

        if (_data.DecalType is < 0 or >= DecalTypeCount)
        {
            _data.DecalType = EngineRandom.Range(0, DecalTypeCount);
        }

        BuildDecal();
        Entity.RegisterForSave();
        SubscribeMessage(HouseConstants.RoomVolumeActivatedMessage, () => RaiseMessage(LodMessages.EnableComponent));
        SubscribeMessage(HouseConstants.RoomVolumeDeactivatedMessage, () => RaiseMessage(LodMessages.DisableComponent));
    }

    /// <summary>Links the hole to the surface's entity, which is then saved too.</summary>
    public void SetParentSurface(EntityController surfaceEntity) => _data.ParentSurfaceEntity.SetEntity(surfaceEntity);

    public SurfaceLogicComponent? GetParentSurface() => _data.ParentSurfaceEntity.GetEntity()?.GetLogicComponent<SurfaceLogicComponent>();

    public void ApplyPutty()
    {
        if (_data.IsInPuttyState)
        {
            return;
        }

        _data.IsInPuttyState = true;
        RaiseMessage(HouseConstants.WallHoleStateChangedMessage, true);
    }

    public bool IsPuttied() => _data.IsInPuttyState;

    public int GetDecalType() => _data.DecalType;

    /// <summary>The surface clears its own list when it covers puttied holes, so it asks not to be told.</summary>
    public void Remove(bool unregister)
    {
        if (unregister)
        {
            GetParentSurface()?.RemoveHole(this);
        }

        Entity.RequestDestroy();
    }

    /// <summary>Rebuilt at every load, each time a little differently lifted off the wall.</summary>
    private void BuildDecal()
    {
        if (GetParentSurface() is not { } surface)
        {
            Log.Error(HouseConstants.MissingParentSurfaceOnWallHoleMessage, Entity.Name);
            return;
        }

        if (_data.MeshDecalLogicComponent is not { } decal)
        {
            return;
        }

        decal.BuildDecalMesh(EngineRandom.Range(MeshDecalDataComponent.MinOffset, MeshDecalDataComponent.MaxOffset), [surface.GetSurfaceMeshFilter()]);
        _data.MeshCollider?.SetMesh(decal.GetMesh().Vertices, decal.GetMesh().Triangles);
    }
}
