using Engine.Json;

namespace CoreScripts.DataManagement.GameSettings;

/// <summary>The furniture grid step and the day-night light mode, mirrored in their own JSON object.</summary>
public sealed class GameplaySettings
{
    public static readonly JsonFieldTable<GameplaySettings> Fields = new JsonFieldTable<GameplaySettings>()
        .Int(GameSettingsConstants.FurnitureGridStepIndexKey, 1, s => s.FurnitureGridStepIndex, (s, value) => s.FurnitureGridStepIndex = value)
        .Int(GameSettingsConstants.DayNightLightModeKey, 0, s => s.DayNightLightMode, (s, value) => s.DayNightLightMode = value);

    private readonly JsonNode _json = JsonNode.CreateObject();

    public GameplaySettings(JsonNode json)
    {
        Fields.Read(this, json);
        WriteJson();
    }

    public int FurnitureGridStepIndex { get; set; }

    /// <summary>The number of a day-night light mode of the house lighting.</summary>
    public int DayNightLightMode { get; set; }

    public void WriteJson() => Fields.Write(this, _json);

    public JsonNode GetJson() => _json;
}
