using Engine.Core;
using Engine.Json;
using Engine.Platform;

namespace CoreScripts.DataManagement.GameUtilitiesManagement;

/// <summary>
/// Appends each event as one JSON line to "Analytics.jsonl" in the data directory: the event's name, the
/// time and its parameters, nothing about the player. Nothing leaves the machine.
/// </summary>
public sealed class LocalFileAnalyticsBackend : AnalyticsBackend
{
    public static string FilePath => Path.Combine(AppDirectories.DataDirectory, ExternalServicesConstants.AnalyticsFileName);

    public void Send(string name, IReadOnlyList<AnalyticsParameter> parameters)
    {
        var line = JsonNode.CreateObject();
        line.AddField(ExternalServicesConstants.AnalyticsEventKey, JsonNode.FromString(name));
        line.AddField(ExternalServicesConstants.AnalyticsTimeKey, JsonNode.FromString(WallClock.UtcNow.ToString("O", System.Globalization.CultureInfo.InvariantCulture)));
        var values = JsonNode.CreateObject();
        foreach (var parameter in parameters)
        {
            values.AddField(parameter.Name, parameter.HasLong ? JsonNode.FromInteger(parameter.LongValue)
                : parameter.HasDouble ? JsonNode.FromNumber((float)parameter.DoubleValue)
                : JsonNode.FromString(parameter.TextValue));
        }

        line.AddField(ExternalServicesConstants.AnalyticsParametersKey, values);
        try
        {
            File.AppendAllText(FilePath, line.ToJson() + "\n");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error(ExternalServicesConstants.AnalyticsWriteFailedMessage, name, exception.Message);
        }
    }
}
