namespace CoreScripts.DataManagement.GameUtilitiesManagement;

/// <summary>An instance-based alternative to the <see cref="EventBus"/>, for objects that keep their own listeners.</summary>
public sealed class EventBroadcaster : EventBroadcastSource
{
    private readonly List<EventBroadcastListener> _listeners = [];

    public void AddListener(EventBroadcastListener listener)
    {
        if (listener is not null && !_listeners.Contains(listener))
        {
            _listeners.Add(listener);
        }
    }

    public void RemoveListener(EventBroadcastListener listener) => _listeners.Remove(listener);

    /// <summary>Walks the listeners from the last added to the first, so a listener may remove itself.</summary>
    public void Broadcast(string eventName, object? payload, object? source = null)
    {
        for (var i = _listeners.Count - 1; i >= 0; i--)
        {
            if (i >= _listeners.Count)
            {
                continue;
            }

            _listeners[i].OnEventBroadcast(source ?? this, eventName, payload);
        }
    }
}
