using Engine.Resources;

namespace CoreScripts.EntitySystem.Lod;

/// <summary>The settings of an entity whose level is set only by messages, never by distance.</summary>
public sealed class ManualLodDataComponent : EntityDataComponent
{
    /// <summary>The level the entity starts at; set in its object template.</summary>
    public EntityLodState CurrentLodState { get; set; } = EntityLodState.Disabled;

    public string ViewPartTemplateName { get; set; } = string.Empty;

    [DataIgnore]
    public bool ComponentEnabled { get; set; }

    [DataIgnore]
    public EntityLodState LastManualLodState { get; set; }
}
