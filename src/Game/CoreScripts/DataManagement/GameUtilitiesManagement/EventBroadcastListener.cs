namespace CoreScripts.DataManagement.GameUtilitiesManagement;

/// <summary>Receives what an <see cref="EventBroadcastSource"/> broadcasts.</summary>
public interface EventBroadcastListener
{
    void OnEventBroadcast(object source, string eventName, object? payload);
}
