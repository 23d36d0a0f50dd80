namespace CoreScripts.EntitySystem;

/// <summary>
/// What an entity needs of the manager that owns it: a place in the frame and physics-step tick
/// lists, save registration, the end-of-tick destroy queue and the view pool.
/// </summary>
public interface ILevelEntitiesManager
{
    IEntityViewPool ViewPool { get; }

    void AddTickable(ITickable tickable);

    void RemoveTickable(ITickable tickable);

    void AddFixedTickable(IFixedTickable tickable);

    void RemoveFixedTickable(IFixedTickable tickable);

    void RegisterSave(EntityController entity);

    /// <summary>Queues the entity's destruction; <paramref name="destroyAction"/> runs when the queue is processed at the end of the frame's tick.</summary>
    void EnqueueDestroy(EntityController entity, Action destroyAction);
}
