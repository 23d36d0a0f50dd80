using Engine.Rendering;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HumanoidAppearanceManagement;

/// <summary>The colours of one material set, indexed by the material option.</summary>
public sealed class AppearanceMaterialSet(string setName, IReadOnlyList<Material?> setMaterials)
{
    public string SetName { get; } = setName;

    public IReadOnlyList<Material?> SetMaterials { get; } = setMaterials;
}
