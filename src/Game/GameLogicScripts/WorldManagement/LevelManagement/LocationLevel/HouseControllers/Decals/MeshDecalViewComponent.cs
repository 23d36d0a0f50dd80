using CoreScripts.DataManagement;
using CoreScripts.EntitySystem;
using Engine.Rendering;
using Engine.Resources;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers.Decals;

/// <summary>Draws a decal on a room's surface: the mesh its logic built, in the material of the look the entity holds.</summary>
public abstract class MeshDecalViewComponent : EntityViewComponent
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

        ShowLook();
    }

    /// <summary>The material of the look the entity holds now; null without the logic that holds it.</summary>
    protected abstract string? LookMaterialKey();

    protected void ShowLook()
    {
        if (LookMaterialKey() is { } key)
        {
            _meshRenderer?.SetSharedMaterial(0, ResourcePathsManager.LoadMaterial<Material>(key));
        }
    }
}
