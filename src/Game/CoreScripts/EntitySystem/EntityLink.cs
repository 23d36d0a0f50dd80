using Engine.Core;

namespace CoreScripts.EntitySystem;

/// <summary>Put on a child or collider object of an entity so that a hit on that object finds the entity.</summary>
public sealed class EntityLink : Component, IEntityLink
{
    private EntityController? _linkedEntity;

    public EntityController? LinkedEntity
    {
        get => _linkedEntity;
        set => _linkedEntity = value;
    }

    public EntityController? GetLinkedEntity() => _linkedEntity;
}
