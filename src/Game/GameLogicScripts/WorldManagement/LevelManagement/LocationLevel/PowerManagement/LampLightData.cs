using CoreScripts.DataManagement.GameUtilitiesManagement;
using Engine.Rendering;
using ResourceLoader = Engine.Resources.Resources;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PowerManagement;

/// <summary>One material slot of a lamp that glows while powered: the material it wears off and on.</summary>
public sealed class LampLightData
{
    public MaterialLink Link = new();

    public string OffMaterialPath = string.Empty;

    public string OnMaterialPath = string.Empty;

    private Material? _off;
    private Material? _on;

    /// <summary>Loaded on first use; a path that loads nothing leaves the slot as it is.</summary>
    public void Apply(bool powered)
    {
        var material = powered ? _on ??= ResourceLoader.Load<Material>(OnMaterialPath) : _off ??= ResourceLoader.Load<Material>(OffMaterialPath);
        if (material is not null)
        {
            Link.SetSharedMaterial(material);
        }
    }
}
