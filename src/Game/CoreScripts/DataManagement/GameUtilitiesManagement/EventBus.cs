using Engine.Core;

namespace CoreScripts.DataManagement.GameUtilitiesManagement;

/// <summary>
/// The process-wide registry of named events. Handlers are kept per exact name in calling order, at most
/// once each, and recorded per owner so that an owner can drop all of its subscriptions at once. Game
/// code names events by typed keys (<see cref="EventKey{T}"/>, <see cref="EventKey"/>); the string API
/// beside them reaches the same handlers. Main thread only.
/// </summary>
public static class EventBus
{
    private static readonly HandlerTable Handlers = new();
    private static readonly Dictionary<object, List<(string Name, Delegate Handler)>> Owners = new(ReferenceEqualityComparer.Instance);

    static EventBus() => GameStatics.Registry.Register(ReleaseAll, last: true);

    /// <summary>The owners that still hold subscriptions, with the names they hold; empty once everything unsubscribed.</summary>
    public static IEnumerable<(object Owner, IReadOnlyList<string> Names)> LiveOwners =>
        Owners.Where(pair => pair.Value.Count > 0)
            .Select(pair => (pair.Key, (IReadOnlyList<string>)[.. pair.Value.Select(record => record.Name).Distinct()]));

    public static void Subscribe(object owner, string eventName, EventBusEventDelegate handler)
    {
        ArgumentNullException.ThrowIfNull(eventName);
        ArgumentNullException.ThrowIfNull(handler);
        Add(owner, new UntypedHandlerEntry(eventName, handler, payload => handler(payload)));
    }

    public static void Subscribe<T>(object owner, EventKey<T> key, Action<T> handler)
    {
        ArgumentNullException.ThrowIfNull(handler);
        Add(owner, new TypedHandlerEntry<T>(key.Name, handler));
    }

    public static void Subscribe(object owner, EventKey key, Action handler)
    {
        ArgumentNullException.ThrowIfNull(handler);
        Add(owner, new SignalHandlerEntry(key.Name, handler));
    }

    public static void Unsubscribe(object owner, string eventName, EventBusEventDelegate handler) => Remove(owner, eventName, handler);

    public static void Unsubscribe<T>(object owner, EventKey<T> key, Action<T> handler) => Remove(owner, key.Name, handler);

    public static void Unsubscribe(object owner, EventKey key, Action handler) => Remove(owner, key.Name, handler);

    public static void UnsubscribeAll(object owner)
    {
        if (owner is null || !Owners.Remove(owner, out var records))
        {
            return;
        }

        foreach (var (name, handler) in records)
        {
            Handlers.Remove(name, handler);
        }
    }

    /// <summary>Calls the handlers of the name in order; a handler's failure stops the raise and reaches the caller.</summary>
    public static void Raise(string eventName, object? payload) => Handlers.Raise(eventName, payload);

    public static void Raise<T>(EventKey<T> key, T payload) => Handlers.Raise(key.Name, payload);

    public static void Raise(EventKey key) => Handlers.Raise(key.Name);

    /// <summary>
    /// The shutdown's reset: every owner still subscribed is a view, component or service that never
    /// unsubscribed, and would keep hearing events in the next run; each is logged as an error, then forgotten.
    /// </summary>
    public static void ReleaseAll()
    {
        foreach (var (owner, names) in LiveOwners)
        {
            Log.Error(GameUtilitiesConstants.LeftSubscribedMessage, owner.GetType().Name, string.Join(", ", names));
        }

        Handlers.Clear();
        Owners.Clear();
    }

    private static void Add(object owner, HandlerEntry entry)
    {
        ArgumentNullException.ThrowIfNull(owner);
        Handlers.Add(entry);
        if (!Owners.TryGetValue(owner, out var records))
        {
            records = [];
            Owners[owner] = records;
        }

        records.Add((entry.Name, entry.Handler));
    }

    private static void Remove(object owner, string eventName, Delegate handler)
    {
        if (eventName is null || handler is null)
        {
            return;
        }

        Handlers.Remove(eventName, handler);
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
}
