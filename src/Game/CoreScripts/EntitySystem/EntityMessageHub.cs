namespace CoreScripts.EntitySystem;

/// <summary>
/// The string-keyed messages inside one entity. Each name holds one multicast handler, so a raise
/// walks the handlers as they stood when it began: handlers added or removed by a handler take effect
/// from the next raise.
/// </summary>
public sealed class EntityMessageHub
{
    private readonly Dictionary<string, EntityEventDelegate> _handlers = new(StringComparer.Ordinal);

    /// <summary>Adds the handler at the end; one already subscribed under the name moves to the end instead of being held twice.</summary>
    public void Subscribe(string name, EntityEventDelegate handler)
    {
        ArgumentNullException.ThrowIfNull(handler);
        _handlers.TryGetValue(name, out var current);
        _handlers[name] = (EntityEventDelegate)Delegate.Combine(Delegate.Remove(current, handler), handler);
    }

    public void Unsubscribe(string name, EntityEventDelegate handler)
    {
        if (!_handlers.TryGetValue(name, out var current))
        {
            return;
        }

        var remaining = (EntityEventDelegate?)Delegate.Remove(current, handler);
        if (remaining is null)
        {
            _handlers.Remove(name);
        }
        else
        {
            _handlers[name] = remaining;
        }
    }

    /// <summary>Calls the name's handlers in subscription order; a handler that throws ends the delivery and the exception reaches the caller.</summary>
    public void Raise(string name, object? argument)
    {
        if (_handlers.TryGetValue(name, out var handlers))
        {
            handlers(argument);
        }
    }

    public void Clear() => _handlers.Clear();
}
