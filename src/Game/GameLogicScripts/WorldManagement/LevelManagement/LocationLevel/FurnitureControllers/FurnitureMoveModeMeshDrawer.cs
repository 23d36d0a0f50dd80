using CoreScripts.DataManagement;
using Engine.Rendering;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.FurnitureControllers;

/// <summary>
/// Marks where a moved piece stood: its meshes, with the matrices taken when the move began, drawn each
/// frame in the move-mode material while the piece's own view is away and its ghost follows the aim.
/// </summary>
public sealed class FurnitureMoveModeMeshDrawer
{
    private MeshDrawData[] _records = [];
    private Material? _material;

    public IReadOnlyList<MeshDrawData> Records => _records;

    public void Begin(IReadOnlyList<MeshDrawData> records)
    {
        _records = [.. records];
        _material = ResourcePathsManager.LoadMaterial<Material>(FurnitureConstants.MoveModeMaterialKey);
    }

    /// <summary>For this frame only, on layer 0, for every camera.</summary>
    public void Draw()
    {
        if (_material is null)
        {
            return;
        }

        foreach (var record in _records)
        {
            for (var subMesh = 0; subMesh < record.SubMeshCount; subMesh++)
            {
                Graphics.DrawMesh(record.Mesh, record.LocalToWorld, _material, 0, subMesh);
            }
        }
    }

    public void Clear()
    {
        _records = [];
        _material = null;
    }
}
