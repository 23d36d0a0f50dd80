using CoreScripts.DataManagement.GameUtilitiesManagement;
using Engine.Core;
using Engine.Resources;

namespace CoreScripts.EntitySystem;

public partial class EntityController
{
    public void SubscribeMessage(string name, EntityEventDelegate handler) => MessageHub.Subscribe(name, handler);

    public void SubscribeMessage<T>(EntityMessageKey<T> key, Action<T> handler) => MessageHub.Subscribe(key, handler);

    public void SubscribeMessage(EntityMessageKey key, Action handler) => MessageHub.Subscribe(key, handler);

    public void UnsubscribeMessage(string name, EntityEventDelegate handler) => MessageHub.Unsubscribe(name, handler);

    public void UnsubscribeMessage<T>(EntityMessageKey<T> key, Action<T> handler) => MessageHub.Unsubscribe(key.Name, handler);

    public void UnsubscribeMessage(EntityMessageKey key, Action handler) => MessageHub.Unsubscribe(key.Name, handler);

    /// <summary>A disabled entity hears no messages.</summary>
    public void RaiseMessage(string name, object? argument)
    {
        if (!IsDisabled)
        {
            MessageHub.Raise(name, argument);
        }
    }

    public void RaiseMessage<T>(EntityMessageKey<T> key, T argument)
    {
        if (!IsDisabled)
        {
            MessageHub.Raise(key, argument);
        }
    }

    public void RaiseMessage(EntityMessageKey key)
    {
        if (!IsDisabled)
        {
            MessageHub.Raise(key);
        }
    }

    /// <summary>
    /// Components subscribe to the bus with themselves as owner; those subscriptions end with the entity,
    /// however it ends, also when the game shuts down with the location still running.
    /// </summary>
    public void DropBusSubscriptions()
    {
        foreach (var logic in _logicComponents)
        {
            EventBus.UnsubscribeAll(logic);
        }

        foreach (var data in _dataComponents)
        {
            EventBus.UnsubscribeAll(data);
        }
    }
}
