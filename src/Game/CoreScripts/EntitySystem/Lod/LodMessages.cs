namespace CoreScripts.EntitySystem.Lod;

/// <summary>The entity messages of the level of detail, raised on the entity that carries the level-of-detail component.</summary>
public static class LodMessages
{
    /// <summary>Raised after every change, with the new <see cref="EntityLodState"/>; view components listen.</summary>
    public const string LodStateChanged = "lod_state_changed";
    public const string ForceUpdateLodState = "force_update_lod_state";
    public const string EnableComponent = "enable_component";
    public const string DisableComponent = "disable_component";
    public const string PauseUpdateLod = "pause_update_lod";
    public const string ResumeUpdateLod = "resume_update_lod";

    /// <summary>Pins the level carried as the argument.</summary>
    public const string SetLodState = "set_lod_state";
}
