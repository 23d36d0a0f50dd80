namespace CoreScripts.EntitySystem.Lod;

/// <summary>The entity messages of the level of detail, raised on the entity that carries the level-of-detail component.</summary>
public static class LodMessages
{
    /// <summary>Raised after every change, with the new level; view components listen.</summary>
    public static readonly EntityMessageKey<EntityLodState> LodStateChanged = new("lod_state_changed");
    public static readonly EntityMessageKey ForceUpdateLodState = new("force_update_lod_state");
    public static readonly EntityMessageKey EnableComponent = new("enable_component");
    public static readonly EntityMessageKey DisableComponent = new("disable_component");
    public static readonly EntityMessageKey PauseUpdateLod = new("pause_update_lod");
    public static readonly EntityMessageKey ResumeUpdateLod = new("resume_update_lod");

    /// <summary>Pins the level carried as the argument.</summary>
    public static readonly EntityMessageKey<EntityLodState> SetLodState = new("set_lod_state");
}
