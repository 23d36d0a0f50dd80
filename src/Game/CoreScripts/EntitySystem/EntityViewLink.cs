using Engine.Core;
using Engine.Resources;

namespace CoreScripts.EntitySystem;

/// <summary>
/// Put on a collider or child object of a view part: a hit on it finds the entity that wears the view
/// part now, and none while the view part waits in the pool.
/// </summary>
public sealed class EntityViewLink : Component, IEntityLink
{
    [DataField]
    private EntityRootViewController? _linkedRootView;

    public EntityRootViewController? LinkedRootView
    {
        get => _linkedRootView;
        internal set => _linkedRootView = value;
    }

    public EntityController? GetLinkedEntity() => _linkedRootView?.Entity;
}
