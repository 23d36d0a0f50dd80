/*
 * Keeps the sensitivity as a property and as JSON, both filled by the constructor from the node it
 * is given.
 */
using Engine.Json;

namespace CoreScripts.DataManagement.GameSettings;

/// <summary>The control sensitivity of the screen sticks, mirrored in its own JSON object.</summary>
public sealed class ControlSettings
{
    public static readonly JsonFieldTable<ControlSettings> Fields = new JsonFieldTable<ControlSettings>()
        .Float(GameSettingsConstants.ControlSensitivityKey, 0.5f, s => s.ControlSensitivity, (s, value) => s.ControlSensitivity = value);

    private readonly JsonNode _json = JsonNode.CreateObject();

    public ControlSettings(JsonNode json)
    {
        Fields.Read(this, json);
        WriteJson();
    }

    /// <summary>
    /// Assigning this does not touch the JSON object; GetJson shows the new value only after
    /// WriteJson.
    /// </summary>
    public float ControlSensitivity { get; set; }

    public void WriteJson() => Fields.Write(this, _json);

    /// <summary>
    /// Returns the same live object on each call, not a copy.
    /// </summary>
    public JsonNode GetJson() => _json;
}
