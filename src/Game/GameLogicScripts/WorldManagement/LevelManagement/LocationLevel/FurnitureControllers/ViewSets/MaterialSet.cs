using Engine.Rendering;
using ResourceLoader = Engine.Resources.Resources;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.FurnitureControllers.ViewSets;

/// <summary>The materials one option of a group gives the model's parts, by resource path ("Materials/NAME").</summary>
public sealed class MaterialSet
{
    public string OptionKey = string.Empty;

    public List<string> MaterialPaths = [];

    private Material?[]? _materials;

    /// <summary>Loaded on first use; a path that loads nothing gives no material.</summary>
    public Material? GetMaterial(int index)
    {
        _materials ??= [.. MaterialPaths.Select(ResourceLoader.Load<Material>)];
        return (uint)index < (uint)_materials.Length ? _materials[index] : null;
    }
}
