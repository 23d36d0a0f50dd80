using CoreScripts.DataManagement.GameUtilitiesManagement;

namespace Game.Tests.Harness;

/// <summary>
/// Records the bus events it is told to, in the order raised, by name with their payloads, and runs the
/// test's own handlers given through <see cref="On{T}"/>. Disposing it drops all of its subscriptions.
/// </summary>
public sealed class EventRecorder : IDisposable
{
    private readonly List<(string Name, object? Payload)> _events = [];

    public IReadOnlyList<(string Name, object? Payload)> Events => _events;

    public IEnumerable<string> Names => _events.Select(e => e.Name);

    public EventRecorder Record<T>(EventKey<T> key)
    {
        EventBus.Subscribe(this, key, payload => _events.Add((key.Name, payload)));
        return this;
    }

    public EventRecorder Record(EventKey key)
    {
        EventBus.Subscribe(this, key, () => _events.Add((key.Name, null)));
        return this;
    }

    /// <summary>Subscribes a handler of the test's own, owned by the recorder.</summary>
    public EventRecorder On<T>(EventKey<T> key, Action<T> handler)
    {
        EventBus.Subscribe(this, key, handler);
        return this;
    }

    public EventRecorder On(EventKey key, Action handler)
    {
        EventBus.Subscribe(this, key, handler);
        return this;
    }

    /// <summary>The payloads raised with the key so far, typed.</summary>
    public IEnumerable<T> Payloads<T>(EventKey<T> key) =>
        _events.Where(e => e.Name == key.Name).Select(e => (T)e.Payload!);

    public void Clear() => _events.Clear();

    public void Dispose() => EventBus.UnsubscribeAll(this);
}
