using Engine.Json;

namespace CoreScripts.DataManagement.GameSettings;

/// <summary>The interface colour scheme, kept and saved though nothing reads it.</summary>
public sealed class CommonSettings
{
    private readonly JsonNode _json = JsonNode.CreateObject();

    public CommonSettings(JsonNode json)
    {
        UiColorScheme = json.GetString(GameSettingsConstants.CurrentUiColorSchemeKey, GameSettingsConstants.DefaultUiColorScheme);
        _json.AddField(GameSettingsConstants.CurrentUiColorSchemeKey, JsonNode.FromString(UiColorScheme));
    }

    public string UiColorScheme { get; set; }

    public void WriteJson() => _json.SetString(GameSettingsConstants.CurrentUiColorSchemeKey, UiColorScheme);

    public JsonNode GetJson() => _json;
}
