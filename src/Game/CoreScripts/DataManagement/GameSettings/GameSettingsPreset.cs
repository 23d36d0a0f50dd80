using Engine.Json;

namespace CoreScripts.DataManagement.GameSettings;

/// <summary>A settings preset of "GameSettingsPresets.json": its version and its six sections as JSON.</summary>
public sealed class GameSettingsPreset
{
    private readonly JsonNode _json;

    public GameSettingsPreset(JsonNode json)
    {
        _json = json;
        SettingsVersion = json.GetInt(GameSettingsConstants.SettingsVersionKey, 1);
    }

    public int SettingsVersion { get; }

    /// <summary>The preset's section under the key; a JSON null when it has none.</summary>
    public JsonNode Section(string key) => _json.TryGetField(key, out var node) ? node : JsonNode.CreateNull();
}
