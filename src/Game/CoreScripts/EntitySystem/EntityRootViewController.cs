using System.Numerics;
using Engine.Core;

namespace CoreScripts.EntitySystem;

/// <summary>
/// The root of a view part: the visuals of an entity, kept apart from it so that a pooled view part
/// can be worn by any entity of its kind. While attached it hangs under the entity's root at its origin.
/// </summary>
public sealed class EntityRootViewController : Component
{
    private readonly List<EntityViewComponent> _viewComponents = [];
    private Transform? _cachedTransform;

    public IReadOnlyList<EntityViewComponent> ViewComponents => _viewComponents;

    public Transform CachedTransform => _cachedTransform ??= Transform;

    public EntityController? Entity { get; private set; }

    /// <summary>Refills the root's list with the view components on its own object, in component order, telling each it was collected.</summary>
    public static void CollectViewComponents(EntityRootViewController root)
    {
        ArgumentNullException.ThrowIfNull(root);
        root._viewComponents.Clear();
        foreach (var viewComponent in root.GameObject.GetComponents<EntityViewComponent>())
        {
            viewComponent.OnCollected();
            root._viewComponents.Add(viewComponent);
        }
    }

    public void Prepare() => CollectViewComponents(this);

    public void AttachTo(EntityController entity)
    {
        ArgumentNullException.ThrowIfNull(entity);
        Entity = entity;
        CachedTransform.SetParent(entity.CachedTransform, keepWorldPose: false);
        CachedTransform.LocalPosition = Vector3.Zero;
        CachedTransform.LocalRotation = Quaternion.Identity;
        GameObject.SetActive(true);
        foreach (var viewComponent in _viewComponents)
        {
            viewComponent.Entity = entity;
            viewComponent.OnAttached();
        }
    }

    public void Detach()
    {
        foreach (var viewComponent in _viewComponents)
        {
            viewComponent.Detach();
        }

        Entity = null;
        GameObject.SetActive(false);
    }

    public void Release()
    {
        foreach (var viewComponent in _viewComponents)
        {
            viewComponent.OnReleased();
        }
    }

    public EntityController? GetEntity() => Entity;

    public Transform GetTransform() => CachedTransform;

    /// <summary>The first view component that is a <typeparamref name="T"/>: its class, a subclass or an implemented interface.</summary>
    public bool TryGetViewComponent<T>(out T viewComponent) where T : class
    {
        foreach (var candidate in _viewComponents)
        {
            if (candidate is T match)
            {
                viewComponent = match;
                return true;
            }
        }

        viewComponent = null!;
        return false;
    }
}
