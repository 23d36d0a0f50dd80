using Engine.Json;

namespace CoreScripts.DataManagement.GameSettings;

/// <summary>The control sensitivity of the screen sticks, mirrored in its own JSON object.</summary>
public sealed class ControlSettings
{
    private readonly JsonNode _json = JsonNode.CreateObject();

    public ControlSettings(JsonNode json)
    {
        ControlSensitivity = json.GetFloat(GameSettingsConstants.ControlSensitivityKey, 0.5f);
        _json.AddField(GameSettingsConstants.ControlSensitivityKey, JsonNode.FromNumber(ControlSensitivity));
    }

    public float ControlSensitivity { get; set; }

    public void WriteJson() => _json.SetFloat(GameSettingsConstants.ControlSensitivityKey, ControlSensitivity);

    public JsonNode GetJson() => _json;
}
