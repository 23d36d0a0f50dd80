namespace CoreScripts.DataManagement.GameUtilitiesManagement;

/// <summary>Starts the remote configuration and analytics services once per process; none is connected yet.</summary>
public static class ExternalServicesInitializer
{
    public static bool IsInitialized { get; private set; }

    /// <summary>Later calls do nothing.</summary>
    public static void Initialize() => IsInitialized = true;
}
