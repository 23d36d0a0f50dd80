/*
 * Holds one setting beside a JSON object of its own. The constructor reads the given node, then
 * writes the value into that object, which GetJson hands out.
 */
using Engine.Json;

namespace CoreScripts.DataManagement.GameSettings;

/// <summary>The interface colour scheme, kept and saved though nothing reads it.</summary>
public sealed class CommonSettings
{
    public static readonly JsonFieldTable<CommonSettings> Fields = new JsonFieldTable<CommonSettings>()
        .String(GameSettingsConstants.CurrentUiColorSchemeKey, GameSettingsConstants.DefaultUiColorScheme, s => s.UiColorScheme, (s, value) => s.UiColorScheme = value);

    private readonly JsonNode _json = JsonNode.CreateObject();

    public CommonSettings(JsonNode json)
    {
        Fields.Read(this, json);
        WriteJson();
    }

    public string UiColorScheme { get; set; } = GameSettingsConstants.DefaultUiColorScheme;

    /// <summary>
    /// Must be called after UiColorScheme changes, since the setter leaves the JSON object as it
    /// was.
    /// </summary>
    public void WriteJson() => Fields.Write(this, _json);

    public JsonNode GetJson() => _json;
}
