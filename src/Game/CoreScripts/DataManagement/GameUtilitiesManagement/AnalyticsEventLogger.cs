namespace CoreScripts.DataManagement.GameUtilitiesManagement;

/// <summary>Sends the game's few analytics events; until collection is switched on they are dropped, not queued.</summary>
public sealed class AnalyticsEventLogger
{
    private readonly AnalyticsBackend _backend;
    private volatile bool _isEnabled;

    public AnalyticsEventLogger(AnalyticsBackend backend) => _backend = backend;

    public bool IsEnabled => _isEnabled;

    /// <summary>Called from the services' start-up continuation, on a worker thread.</summary>
    public void Enable() => _isEnabled = true;

    public void LogEvent(string name) => Send(name, []);

    public void LogEventInt(string name, string parameterName, int value) => Send(name, [AnalyticsParameter.OfLong(parameterName, value)]);

    public void LogEventDouble(string name, string parameterName, double value) => Send(name, [AnalyticsParameter.OfDouble(parameterName, value)]);

    public void LogEventString(string name, string parameterName, string value) => Send(name, [AnalyticsParameter.OfText(parameterName, value)]);

    private void Send(string name, IReadOnlyList<AnalyticsParameter> parameters)
    {
        if (_isEnabled)
        {
            _backend.Send(name, parameters);
        }
    }
}
