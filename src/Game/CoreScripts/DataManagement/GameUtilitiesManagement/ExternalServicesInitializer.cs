using Engine.Platform;

namespace CoreScripts.DataManagement.GameUtilitiesManagement;

/// <summary>
/// Starts the analytics and the remote configuration once per process. Their dependency check runs on a
/// background worker; only its continuation switches them on, so events sent before it are dropped.
/// </summary>
public static class ExternalServicesInitializer
{
    private static RemoteConfigController _remoteConfig = new();
    private static AnalyticsEventLogger _analytics = new(new LocalFileAnalyticsBackend());

    static ExternalServicesInitializer() => GameStatics.Registry.Register(Reset);

    public static RemoteConfigController RemoteConfig => _remoteConfig;

    public static AnalyticsEventLogger Analytics => _analytics;

    public static bool IsInitialized { get; private set; }

    /// <summary>Later calls do nothing.</summary>
    public static void Initialize()
    {
        if (IsInitialized)
        {
            return;
        }

        IsInitialized = true;
        var analytics = _analytics;
        var remoteConfig = _remoteConfig;
        BackgroundWork.Schedule(() =>
        {
            // The local services have no dependencies to miss.
            analytics.Enable();
            remoteConfig.FetchAndActivate();
        });
    }

    private static void Reset()
    {
        IsInitialized = false;
        _remoteConfig = new RemoteConfigController();
        _analytics = new AnalyticsEventLogger(new LocalFileAnalyticsBackend());
    }
}
