using CoreScripts.DataManagement.GameUtilitiesManagement;

namespace CoreScripts.EntitySystem;

/// <summary>
/// The messages inside one entity, by typed key or by name. A raise walks the handlers as they stood
/// when it began: handlers added or removed by a handler take effect from the next raise.
/// </summary>
public sealed class EntityMessageHub
{
    private readonly HandlerTable _handlers = new();

    /// <summary>Adds the handler at the end; one already subscribed under the name moves to the end instead of being held twice.</summary>
    public void Subscribe(string name, EntityEventDelegate handler)
    {
        ArgumentNullException.ThrowIfNull(handler);
        _handlers.Add(new UntypedHandlerEntry(name, handler, argument => handler(argument)));
    }

    public void Subscribe<T>(EntityMessageKey<T> key, Action<T> handler)
    {
        ArgumentNullException.ThrowIfNull(handler);
        _handlers.Add(new TypedHandlerEntry<T>(key.Name, handler));
    }

    public void Subscribe(EntityMessageKey key, Action handler)
    {
        ArgumentNullException.ThrowIfNull(handler);
        _handlers.Add(new SignalHandlerEntry(key.Name, handler));
    }

    /// <summary>Removes the handler whose delegate equals the given one, whichever API subscribed it.</summary>
    public void Unsubscribe(string name, Delegate handler) => _handlers.Remove(name, handler);

    /// <summary>Calls the name's handlers in subscription order; a handler that throws ends the delivery and the exception reaches the caller.</summary>
    public void Raise(string name, object? argument) => _handlers.Raise(name, argument);

    public void Raise<T>(EntityMessageKey<T> key, T argument) => _handlers.Raise(key.Name, argument);

    public void Raise(EntityMessageKey key) => _handlers.Raise(key.Name);

    public void Clear() => _handlers.Clear();
}
