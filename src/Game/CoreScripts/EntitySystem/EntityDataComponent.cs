using Engine.Core;

namespace CoreScripts.EntitySystem;

/// <summary>
/// Base of an entity's data: the fields designers set in the object template and the state that a
/// save model keeps. Data components are initialised before any logic component of their entity.
/// </summary>
public abstract class EntityDataComponent : Component
{
    private EntityController? _entity;

    public EntityTemplate? Template { get; internal set; }

    public EntityController Entity
    {
        get => _entity ?? throw new InvalidOperationException($"{GetType().Name} is used before its entity initialised it.");
        internal set => _entity = value;
    }

    public virtual void OnInitialize()
    {
    }
}
