namespace CoreScripts.DataManagement.GameUtilitiesManagement;

/// <summary>A path that holds a <see cref="ConnectSocket"/> and follows it when it moves.</summary>
public interface CurveSocketOwner
{
    void OnSocketMoved(ConnectSocket socket);
}
