namespace CoreScripts.EntitySystem;

public static class EntityComponentChecks
{
    /// <summary>True while the component and its entity exist and the entity is not on its way out; AI actions check it before touching a target.</summary>
    public static bool IsAlive(EntityLogicComponent? component) =>
        component is { IsDestroyed: false, HasEntity: true } && component.Entity is { IsDestroyed: false, IsDestroyRequested: false };
}
