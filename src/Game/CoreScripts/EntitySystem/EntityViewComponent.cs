using Engine.Core;

namespace CoreScripts.EntitySystem;

/// <summary>
/// Base of the components of a view part. They hold no game state: on attach they read all they show
/// from the entity and subscribe to its messages through <see cref="SubscribeMessage"/>, whose
/// subscriptions are dropped for them when the view part is detached.
/// </summary>
public class EntityViewComponent : Component
{
    private readonly List<(EntityController Entity, string Name, Delegate Handler)> _subscriptions = [];

    public EntityController? Entity { get; internal set; }

    /// <summary>Once, when the view part's components are collected.</summary>
    public virtual void OnCollected()
    {
    }

    public virtual void OnAttached()
    {
    }

    /// <summary>Before the subscriptions are dropped; a component needs no unsubscription of its own here.</summary>
    public virtual void OnDetached()
    {
    }

    /// <summary>Once, at the end of an entity that had this view part as its own.</summary>
    public virtual void OnReleased()
    {
    }

    public void SubscribeMessage(string name, EntityEventDelegate handler)
    {
        if (Entity is not null)
        {
            SubscribeEntityMessage(Entity, name, handler);
        }
    }

    public void SubscribeMessage<T>(EntityMessageKey<T> key, Action<T> handler)
    {
        if (Entity is not null)
        {
            SubscribeEntityMessage(Entity, key, handler);
        }
    }

    public void SubscribeMessage(EntityMessageKey key, Action handler)
    {
        if (Entity is not null)
        {
            SubscribeEntityMessage(Entity, key, handler);
        }
    }

    public void SubscribeEntityMessage(EntityController entity, string name, EntityEventDelegate handler)
    {
        entity.SubscribeMessage(name, handler);
        _subscriptions.Add((entity, name, handler));
    }

    public void SubscribeEntityMessage<T>(EntityController entity, EntityMessageKey<T> key, Action<T> handler)
    {
        entity.SubscribeMessage(key, handler);
        _subscriptions.Add((entity, key.Name, handler));
    }

    public void SubscribeEntityMessage(EntityController entity, EntityMessageKey key, Action handler)
    {
        entity.SubscribeMessage(key, handler);
        _subscriptions.Add((entity, key.Name, handler));
    }

    public void UnsubscribeMessage(EntityController entity, string name, EntityEventDelegate handler) => Forget(entity, name, handler);

    public void UnsubscribeMessage<T>(EntityController entity, EntityMessageKey<T> key, Action<T> handler) => Forget(entity, key.Name, handler);

    public void UnsubscribeMessage(EntityController entity, EntityMessageKey key, Action handler) => Forget(entity, key.Name, handler);

    public void DropSubscriptions()
    {
        foreach (var (entity, name, handler) in _subscriptions)
        {
            if (!entity.IsDestroyed)
            {
                entity.MessageHub.Unsubscribe(name, handler);
            }
        }

        _subscriptions.Clear();
    }

    public void Detach()
    {
        OnDetached();
        DropSubscriptions();
        Entity = null;
    }

    public T? GetLogicComponent<T>() where T : EntityLogicComponent => Entity?.GetLogicComponent<T>();

    public T? GetLogicInterface<T>() where T : class => Entity?.GetLogicInterface<T>();

    private void Forget(EntityController entity, string name, Delegate handler)
    {
        entity.MessageHub.Unsubscribe(name, handler);
        var index = _subscriptions.FindIndex(s => ReferenceEquals(s.Entity, entity) && s.Name == name && s.Handler.Equals(handler));
        if (index >= 0)
        {
            _subscriptions.RemoveAt(index);
        }
    }
}
