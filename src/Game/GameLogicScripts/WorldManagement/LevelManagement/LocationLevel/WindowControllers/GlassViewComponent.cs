using CoreScripts.DataManagement.GameUtilitiesManagement;
using CoreScripts.EntitySystem;
using CoreScripts.EntitySystem.Lod;
using Engine.Rendering;
using Engine.Resources;
using ResourceLoader = Engine.Resources.Resources;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.WindowControllers;

/// <summary>
/// Clear glass up close and matt glass farther off: the glass slots wear the transparent material at the
/// nearest level of detail and the matt one at every other level, and when the entity has no level of detail.
/// </summary>
public abstract class GlassViewComponent : EntityViewComponent
{
    /// <summary>Resource paths ("Materials/NAME").</summary>
    [DataField]
    private string _transparentGlassMaterial = string.Empty;

    [DataField]
    private string _mattGlassMaterial = string.Empty;

    [DataField]
    private List<MaterialLink> _glassMaterials = [];

    private Material? _transparent;
    private Material? _matt;

    public sealed override void OnAttached()
    {
        _transparent ??= ResourceLoader.Load<Material>(_transparentGlassMaterial);
        _matt ??= ResourceLoader.Load<Material>(_mattGlassMaterial);
        Apply(GetLogicInterface<ILodViewSource>()?.GetLodState() ?? EntityLodState.Disabled);
        SubscribeMessage(LodMessages.LodStateChanged, Apply);
    }

    private void Apply(EntityLodState state)
    {
        var material = state == EntityLodState.Lod0 ? _transparent : _matt;
        foreach (var slot in _glassMaterials)
        {
            slot.SetSharedMaterial(material);
        }
    }
}
