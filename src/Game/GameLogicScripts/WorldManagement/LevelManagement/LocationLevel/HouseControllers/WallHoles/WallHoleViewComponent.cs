using CoreScripts.DataManagement;
using CoreScripts.EntitySystem;
using Engine.Rendering;
using Engine.Resources;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers.Decals;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers.WallHoles;

/// <summary>Draws a wall hole's decal with the look of its kind, bare or puttied.</summary>
public sealed class WallHoleViewComponent : EntityViewComponent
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

        if (GetLogicComponent<WallHoleLogicComponent>() is { } hole)
        {
            Show(hole.IsPuttied(), hole.GetDecalType());
        }

        SubscribeMessage(HouseConstants.WallHoleStateChangedMessage, OnStateChanged);
    }

    private void OnStateChanged(bool puttied)
    {
        if (GetLogicComponent<WallHoleLogicComponent>() is { } hole)
        {
            Show(puttied, hole.GetDecalType());
        }
    }

    private void Show(bool puttied, int decalType)
    {
        var key = string.Format(puttied ? HouseConstants.PuttiedWallHoleMaterialFormat : HouseConstants.WallHoleMaterialFormat, decalType + 1);
        _meshRenderer?.SetSharedMaterial(0, ResourcePathsManager.LoadMaterial<Material>(key));
    }
}
