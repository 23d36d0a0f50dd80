using Engine.Core;
using Engine.Resources;

namespace CoreScripts.EntitySystem;

/// <summary>Put on a child or collider object of an entity so that a hit on that object finds the entity.</summary>
public sealed class EntityLink : Component, IEntityLink
{
    [DataField]
    private EntityController? _linkedEntity;

    public EntityController? LinkedEntity
    {
        get => _linkedEntity;
        internal set => _linkedEntity = value;
    }

    public EntityController? GetLinkedEntity() => _linkedEntity;
}
