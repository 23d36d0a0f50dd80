using Engine.Json;

namespace CoreScripts.DataManagement.GameSettings;

/// <summary>
/// The player's settings: a version and six sections, each keeping its own JSON object, gathered under one
/// root in the stored order. Built only from known keys, so unknown ones are dropped by the next save.
/// </summary>
public sealed class GameSettingsModel
{
    /// <summary>The settings of a stored text; a missing "settings_version" reads as 0.</summary>
    public GameSettingsModel(JsonNode json)
        : this(json.GetInt(GameSettingsConstants.SettingsVersionKey), json.GetNode)
    {
    }

    /// <summary>The settings of a preset, with the built-in graphics row of its preset type applied.</summary>
    public GameSettingsModel(GameSettingsPreset preset)
        : this(preset.SettingsVersion, preset.Section)
    {
        Graphics.ApplyPreset();
        Graphics.WriteJson();
    }

    // Each section is read from its key and takes its place under the same key in the stored order.
    private GameSettingsModel(int version, Func<string, JsonNode> section)
    {
        SettingsVersion = version;
        Root = JsonNode.CreateObject();
        Root.AddField(GameSettingsConstants.SettingsVersionKey, JsonNode.FromInteger(version));
        Graphics = Section(GameSettingsConstants.GraphicsSettingsKey, json => new GraphicsSettings(json), s => s.GetJson());
        Sound = Section(GameSettingsConstants.SoundSettingsKey, json => new SoundSettings(json), s => s.GetJson());
        Control = Section(GameSettingsConstants.ControlSettingsKey, json => new ControlSettings(json), s => s.GetJson());
        Gameplay = Section(GameSettingsConstants.GameplaySettingsKey, json => new GameplaySettings(json), s => s.GetJson());
        Common = Section(GameSettingsConstants.CommonSettingsKey, json => new CommonSettings(json), s => s.GetJson());
        Language = Section(GameSettingsConstants.LanguageSettingsKey, json => new LanguageSettings(json), s => s.GetJson());

        T Section<T>(string key, Func<JsonNode, T> create, Func<T, JsonNode> node)
        {
            var created = create(section(key));
            Root.AddField(key, node(created));
            return created;
        }
    }

    public int SettingsVersion { get; }

    public GraphicsSettings Graphics { get; }

    public SoundSettings Sound { get; }

    public ControlSettings Control { get; }

    public GameplaySettings Gameplay { get; }

    public CommonSettings Common { get; }

    public LanguageSettings Language { get; }

    public JsonNode Root { get; }

    public void WriteJson()
    {
        Graphics.WriteJson();
        Sound.WriteJson();
        Control.WriteJson();
        Gameplay.WriteJson();
        Common.WriteJson();
        Language.WriteJson();
    }

    public JsonNode GetJson() => Root;
}
