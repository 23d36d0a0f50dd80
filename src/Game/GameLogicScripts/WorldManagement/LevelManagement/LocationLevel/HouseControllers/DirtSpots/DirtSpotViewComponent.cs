using CoreScripts.DataManagement;
using CoreScripts.EntitySystem;
using Engine.Rendering;
using Engine.Resources;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers.Decals;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers.DirtSpots;

/// <summary>Draws a dirt spot's decal with the stain of its look.</summary>
public sealed class DirtSpotViewComponent : EntityViewComponent
{
    [DataField]
    private MeshFilter? _meshFilter = null;

    [DataField]
    private MeshRenderer? _meshRenderer = null;

    public override void OnAttached()
    {
        if (GetLogicComponent<MeshDecalLogicComponent>() is { } decal && _meshFilter is not null)
        {
            _meshFilter.SharedMesh = decal.GetMesh();
        }

        if (GetLogicComponent<DirtSpotLogicComponent>() is { } spot)
        {
            var key = string.Format(HouseConstants.DirtMaterialFormat, spot.GetDecalType() + 1);
            _meshRenderer?.SetSharedMaterial(0, ResourcePathsManager.LoadMaterial<Material>(key));
        }
    }
}
