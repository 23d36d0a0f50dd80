using CoreScripts.SoundManagement;
using Engine.Json;
using GameLogicScripts;

namespace CoreScripts.DataManagement.GameSettings;

/// <summary>The sound switches, mirrored in their own JSON object.</summary>
public sealed class SoundSettings
{
    private readonly JsonNode _json = JsonNode.CreateObject();

    public SoundSettings(JsonNode json)
    {
        MusicOn = json.GetBool(GameSettingsConstants.MusicOnKey, true);
        GameSoundsOn = json.GetBool(GameSettingsConstants.GameSoundsOnKey, true);
        _json.AddField(GameSettingsConstants.MusicOnKey, JsonNode.FromBool(MusicOn));
        _json.AddField(GameSettingsConstants.GameSoundsOnKey, JsonNode.FromBool(GameSoundsOn));
    }

    public bool MusicOn { get; set; }

    public bool GameSoundsOn { get; set; }

    /// <summary>Sets the mixer's volumes by the switches; before the sound manager exists there is nothing to set.</summary>
    public void Apply()
    {
        if (GameManager.GetInstance().SoundManager is { } sound)
        {
            ApplyTo(sound);
        }
    }

    public void ApplyTo(SoundManager sound) => sound.ApplySoundSwitches(MusicOn, GameSoundsOn);

    public void WriteJson()
    {
        _json.SetBool(GameSettingsConstants.MusicOnKey, MusicOn);
        _json.SetBool(GameSettingsConstants.GameSoundsOnKey, GameSoundsOn);
    }

    public JsonNode GetJson() => _json;
}
