namespace CoreScripts.DataManagement.GameUtilitiesManagement;

/// <summary>
/// The process-wide registry of named events. Handlers are kept per exact name in calling order, at most
/// once each, and recorded per owner so that an owner can drop all of its subscriptions at once.
/// Main thread only.
/// </summary>
public static class EventBus
{
    // Handler lists are replaced, never changed in place, so a raise walks the list as it was when it began.
    private static readonly Dictionary<string, EventBusEventDelegate[]> Handlers = new(StringComparer.Ordinal);
    private static readonly Dictionary<object, List<(string Name, EventBusEventDelegate Handler)>> Owners = new(ReferenceEqualityComparer.Instance);

    public static void Subscribe(object owner, string eventName, EventBusEventDelegate handler)
    {
        ArgumentNullException.ThrowIfNull(owner);
        ArgumentNullException.ThrowIfNull(eventName);
        ArgumentNullException.ThrowIfNull(handler);

        var current = Handlers.TryGetValue(eventName, out var list) ? list : [];
        var index = Array.IndexOf(current, handler);
        var updated = new EventBusEventDelegate[index < 0 ? current.Length + 1 : current.Length];
        var write = 0;
        for (var i = 0; i < current.Length; i++)
        {
            if (i != index)
            {
                updated[write++] = current[i];
            }
        }

        updated[write] = handler;
        Handlers[eventName] = updated;

        if (!Owners.TryGetValue(owner, out var records))
        {
            records = [];
            Owners[owner] = records;
        }

        records.Add((eventName, handler));
    }

    public static void Unsubscribe(object owner, string eventName, EventBusEventDelegate handler)
    {
        RemoveHandler(eventName, handler);

        if (owner is not null && Owners.TryGetValue(owner, out var records))
        {
            for (var i = records.Count - 1; i >= 0; i--)
            {
                if (records[i].Name == eventName && records[i].Handler.Equals(handler))
                {
                    // Swap-remove: the order of an owner's records does not matter.
                    records[i] = records[^1];
                    records.RemoveAt(records.Count - 1);
                }
            }
        }
    }

    public static void UnsubscribeAll(object owner)
    {
        if (owner is null || !Owners.Remove(owner, out var records))
        {
            return;
        }

        foreach (var (name, handler) in records)
        {
            RemoveHandler(name, handler);
        }
    }

    /// <summary>Calls the handlers of the name in order; a handler's failure stops the raise and reaches the caller.</summary>
    public static void Raise(string eventName, object? payload)
    {
        if (!Handlers.TryGetValue(eventName, out var handlers))
        {
            return;
        }

        foreach (var handler in handlers)
        {
            handler(payload);
        }
    }

    private static void RemoveHandler(string eventName, EventBusEventDelegate handler)
    {
        if (eventName is null || !Handlers.TryGetValue(eventName, out var current))
        {
            return;
        }

        var index = Array.IndexOf(current, handler);
        if (index < 0)
        {
            return;
        }

        var updated = new EventBusEventDelegate[current.Length - 1];
        Array.Copy(current, 0, updated, 0, index);
        Array.Copy(current, index + 1, updated, index, current.Length - index - 1);
        Handlers[eventName] = updated;
    }
}
