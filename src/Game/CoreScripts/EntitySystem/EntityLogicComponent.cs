using Engine.Core;

namespace CoreScripts.EntitySystem;

/// <summary>
/// Base of an entity's behaviour. It sits beside the <see cref="EntityController"/> on the entity's
/// root object; the entity sets <see cref="Entity"/> before <see cref="OnInitialize"/> and drives the
/// three hooks through the entity's life.
/// </summary>
public class EntityLogicComponent : Component
{
    private static readonly Dictionary<Type, LogicRestoreOrder> RestoreOrders = [];

    private EntityController? _entity;

    public EntityController Entity
    {
        get => _entity ?? throw new InvalidOperationException($"{GetType().Name} is used before its entity initialised it.");
        internal set => _entity = value;
    }

    internal bool HasEntity => _entity is not null;

    public virtual EntityController GetEntity() => Entity;

    /// <summary>Runs once, after every data component of the entity; sibling logic components are already registered.</summary>
    public virtual void OnInitialize()
    {
    }

    /// <summary>Runs once, in this component's restore layer, after the entity's data was restored.</summary>
    public virtual void OnRestore()
    {
    }

    public virtual void OnDestroyEntity(ReasonOfDestroy reason)
    {
    }

    /// <summary>The layer of the <see cref="RestoreOrderAttribute"/> on this class or a base; <see cref="LogicRestoreOrder.Default"/> without one.</summary>
    public LogicRestoreOrder GetRestoreOrder()
    {
        var type = GetType();
        if (!RestoreOrders.TryGetValue(type, out var order))
        {
            var attribute = (RestoreOrderAttribute?)Attribute.GetCustomAttribute(type, typeof(RestoreOrderAttribute), inherit: true);
            order = attribute?.Order ?? LogicRestoreOrder.Default;
            RestoreOrders[type] = order;
        }

        return order;
    }

    public void SubscribeMessage(string name, EntityEventDelegate handler) => Entity.SubscribeMessage(name, handler);

    public void SubscribeMessage<T>(EntityMessageKey<T> key, Action<T> handler) => Entity.SubscribeMessage(key, handler);

    public void SubscribeMessage(EntityMessageKey key, Action handler) => Entity.SubscribeMessage(key, handler);

    public void SubscribeEntityMessage(EntityController entity, string name, EntityEventDelegate handler) =>
        entity.SubscribeMessage(name, handler);

    public void SubscribeEntityMessage<T>(EntityController entity, EntityMessageKey<T> key, Action<T> handler) =>
        entity.SubscribeMessage(key, handler);

    public void SubscribeEntityMessage(EntityController entity, EntityMessageKey key, Action handler) =>
        entity.SubscribeMessage(key, handler);

    public void UnsubscribeMessage(EntityController entity, string name, EntityEventDelegate handler) =>
        entity.UnsubscribeMessage(name, handler);

    public void UnsubscribeMessage<T>(EntityController entity, EntityMessageKey<T> key, Action<T> handler) =>
        entity.UnsubscribeMessage(key, handler);

    public void UnsubscribeMessage(EntityController entity, EntityMessageKey key, Action handler) =>
        entity.UnsubscribeMessage(key, handler);

    public void RaiseMessage(string name, object? argument) => Entity.RaiseMessage(name, argument);

    public void RaiseMessage<T>(EntityMessageKey<T> key, T argument) => Entity.RaiseMessage(key, argument);

    public void RaiseMessage(EntityMessageKey key) => Entity.RaiseMessage(key);

    public void RaiseEntityMessage(EntityController entity, string name, object? argument) => entity.RaiseMessage(name, argument);

    public void RaiseEntityMessage<T>(EntityController entity, EntityMessageKey<T> key, T argument) => entity.RaiseMessage(key, argument);

    public void RaiseEntityMessage(EntityController entity, EntityMessageKey key) => entity.RaiseMessage(key);
}
