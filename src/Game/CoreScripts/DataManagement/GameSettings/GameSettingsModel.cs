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
        : this(
            json.GetInt(GameSettingsConstants.SettingsVersionKey),
            json.GetNode(GameSettingsConstants.GraphicsSettingsKey),
            json.GetNode(GameSettingsConstants.SoundSettingsKey),
            json.GetNode(GameSettingsConstants.ControlSettingsKey),
            json.GetNode(GameSettingsConstants.GameplaySettingsKey),
            json.GetNode(GameSettingsConstants.CommonSettingsKey),
            json.GetNode(GameSettingsConstants.LanguageSettingsKey))
    {
    }

    /// <summary>The settings of a preset, with the built-in graphics row of its preset type applied.</summary>
    public GameSettingsModel(GameSettingsPreset preset)
        : this(
            preset.SettingsVersion,
            preset.GraphicsSettings,
            preset.SoundSettings,
            preset.ControlSettings,
            preset.GameplaySettings,
            preset.CommonSettings,
            preset.LanguageSettings)
    {
        Graphics.ApplyPreset();
        Graphics.WriteJson();
    }

    private GameSettingsModel(int version, JsonNode graphics, JsonNode sound, JsonNode control, JsonNode gameplay, JsonNode common, JsonNode language)
    {
        SettingsVersion = version;
        Graphics = new GraphicsSettings(graphics);
        Sound = new SoundSettings(sound);
        Control = new ControlSettings(control);
        Gameplay = new GameplaySettings(gameplay);
        Common = new CommonSettings(common);
        Language = new LanguageSettings(language);

        Root = JsonNode.CreateObject();
        Root.AddField(GameSettingsConstants.SettingsVersionKey, JsonNode.FromInteger(version));
        Root.AddField(GameSettingsConstants.GraphicsSettingsKey, Graphics.GetJson());
        Root.AddField(GameSettingsConstants.SoundSettingsKey, Sound.GetJson());
        Root.AddField(GameSettingsConstants.ControlSettingsKey, Control.GetJson());
        Root.AddField(GameSettingsConstants.GameplaySettingsKey, Gameplay.GetJson());
        Root.AddField(GameSettingsConstants.CommonSettingsKey, Common.GetJson());
        Root.AddField(GameSettingsConstants.LanguageSettingsKey, Language.GetJson());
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
