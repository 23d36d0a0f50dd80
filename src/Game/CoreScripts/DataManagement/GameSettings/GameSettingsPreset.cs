using Engine.Json;

namespace CoreScripts.DataManagement.GameSettings;

/// <summary>A settings preset of "GameSettingsPresets.json": its version and its six sections as JSON.</summary>
public sealed class GameSettingsPreset
{
    public GameSettingsPreset(JsonNode json)
    {
        SettingsVersion = json.GetInt("settings_version", 1);
        GraphicsSettings = Section(json, "graphics_settings");
        SoundSettings = Section(json, "sound_settings");
        ControlSettings = Section(json, "control_settings");
        CommonSettings = Section(json, "common_settings");
        GameplaySettings = Section(json, "gameplay_settings");
        LanguageSettings = Section(json, "language_settings");
    }

    public int SettingsVersion { get; }

    public JsonNode GraphicsSettings { get; }

    public JsonNode SoundSettings { get; }

    public JsonNode ControlSettings { get; }

    public JsonNode CommonSettings { get; }

    public JsonNode GameplaySettings { get; }

    public JsonNode LanguageSettings { get; }

    private static JsonNode Section(JsonNode json, string key) => json.TryGetField(key, out var node) ? node : JsonNode.CreateNull();
}
