using Engine.Json;

namespace CoreScripts.DataManagement.GameSettings;

/// <summary>The furniture grid step and the day-night light mode, mirrored in their own JSON object.</summary>
public sealed class GameplaySettings
{
    private readonly JsonNode _json = JsonNode.CreateObject();

    public GameplaySettings(JsonNode json)
    {
        FurnitureGridStepIndex = json.GetInt(GameSettingsConstants.FurnitureGridStepIndexKey, 1);
        DayNightLightMode = json.GetInt(GameSettingsConstants.DayNightLightModeKey);
        _json.AddField(GameSettingsConstants.FurnitureGridStepIndexKey, JsonNode.FromInteger(FurnitureGridStepIndex));
        _json.AddField(GameSettingsConstants.DayNightLightModeKey, JsonNode.FromInteger(DayNightLightMode));
    }

    public int FurnitureGridStepIndex { get; set; }

    /// <summary>The number of a day-night light mode of the house lighting.</summary>
    public int DayNightLightMode { get; set; }

    public void WriteJson()
    {
        _json.SetInt(GameSettingsConstants.FurnitureGridStepIndexKey, FurnitureGridStepIndex);
        _json.SetInt(GameSettingsConstants.DayNightLightModeKey, DayNightLightMode);
    }

    public JsonNode GetJson() => _json;
}
