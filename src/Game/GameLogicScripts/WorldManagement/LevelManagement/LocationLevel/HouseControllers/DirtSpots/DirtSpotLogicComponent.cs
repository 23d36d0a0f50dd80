using CoreScripts.EntitySystem;
using CoreScripts.EntitySystem.Lod;
using Engine.Core;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers.Decals;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers.Surfaces;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers.DirtSpots;

/// <summary>A stain on a wall, floor or facade of a room, drawn as a decal on its surface until the mop cleans it.</summary>
public sealed class DirtSpotLogicComponent : EntityLogicComponent
{
    public const int DecalTypeCount = 5;

    private DirtSpotDataComponent _data = null!;

    public override void OnInitialize()
    {
        _data = HouseDataLookup.DataOf<DirtSpotDataComponent>(this);
        _data.MeshDecalLogicComponent = Entity.GetLogicComponent<MeshDecalLogicComponent>();
    }

    public override void OnRestore()
    {
        _data.ParentSurfaceFieldEntityLink.Resolve();
        if (_data.DecalType is < 0 or >= DecalTypeCount)
        {
            _data.DecalType = EngineRandom.Range(0, DecalTypeCount);
        }

        BuildDecal();
        Entity.RegisterForSave();
        SubscribeMessage(HouseConstants.RoomVolumeActivatedMessage, () => RaiseMessage(LodMessages.EnableComponent));
        SubscribeMessage(HouseConstants.RoomVolumeDeactivatedMessage, () => RaiseMessage(LodMessages.DisableComponent));
    }

    /// <summary>Links the spot to the surface's entity, which is then saved too.</summary>
    public void SetParentSurface(EntityController surfaceEntity) => _data.ParentSurfaceFieldEntityLink.SetEntity(surfaceEntity);

    public SurfaceLogicComponent? GetParentSurface() => _data.ParentSurfaceFieldEntityLink.GetEntity()?.GetLogicComponent<SurfaceLogicComponent>();

    public int GetDecalType() => _data.DecalType;

    /// <summary>Cleaned away by the mop.</summary>
    public void Remove() => Entity.RequestDestroy();

    /// <summary>Rebuilt at every load; without its surface the spot keeps an empty mesh.</summary>
    private void BuildDecal()
    {
        var parent = _data.ParentSurfaceFieldEntityLink.GetEntity();
        SurfaceLogicComponent? surface = null;
        if (parent is null)
        {
            Log.Error(HouseConstants.MissingParentSurfaceForDirtSpotMessage, Entity.Name);
        }
        else if ((surface = parent.GetLogicComponent<SurfaceLogicComponent>()) is null)
        {
            Log.Error(HouseConstants.MissingSurfaceLogicForDirtSpotMessage, parent.Name);
        }

        if (_data.MeshDecalLogicComponent is not { } decal)
        {
            return;
        }

        decal.BuildDecalMesh(EngineRandom.Range(MeshDecalDataComponent.MinOffset, MeshDecalDataComponent.MaxOffset), [surface?.GetSurfaceMeshFilter()]);
        _data.MeshCollider?.SetMesh(decal.GetMesh().Vertices, decal.GetMesh().Triangles);
    }
}
