using System.Globalization;
using Engine.Core;

namespace CoreScripts.DataManagement.GameUtilitiesManagement;

/// <summary>
/// Typed getters over the remote configuration. The game ships no remote service: fetch-and-activate
/// completes at once with the local defaults, so the getters always answer from <see cref="Defaults"/>.
/// </summary>
public sealed class RemoteConfigController
{
    private volatile bool _isReady;

    public static IReadOnlyDictionary<string, object> Defaults { get; } = new Dictionary<string, object>();

    public bool IsReady => _isReady;

    /// <summary>Runs on a worker thread; it only marks the configuration ready.</summary>
    public void FetchAndActivate() => _isReady = true;

    public long GetLong(string key) => TryGetDefault(key, out var value) && value is long number ? number : 0L;

    public string GetString(string key) => TryGetDefault(key, out var value) && value is string text ? text : string.Empty;

    public bool GetBool(string key) => TryGetDefault(key, out var value) && value is bool flag && flag;

    public double GetDouble(string key)
    {
        if (!TryGetDefault(key, out var value))
        {
            return 0d;
        }

        switch (value)
        {
            case double number:
                return number;
            case string text when double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var parsed):
                return parsed;
            default:
                Log.Error(ExternalServicesConstants.DoubleDefaultMessage, key);
                return 0d;
        }
    }

    private static bool TryGetDefault(string key, out object? value)
    {
        if (Defaults.TryGetValue(key, out var found))
        {
            value = found;
            return true;
        }

        Log.Error(ExternalServicesConstants.MissingDefaultMessage, key);
        value = null;
        return false;
    }
}
