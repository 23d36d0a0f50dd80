namespace CoreScripts.DataManagement.GameUtilitiesManagement;

/// <summary>An object that hands named events to its own listeners.</summary>
public interface EventBroadcastSource
{
    void AddListener(EventBroadcastListener listener);

    void RemoveListener(EventBroadcastListener listener);

    void Broadcast(string eventName, object? payload, object? source = null);
}
