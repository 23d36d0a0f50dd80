using CoreScripts.SoundManagement;
using Engine.Json;
using GameLogicScripts;

namespace CoreScripts.DataManagement.GameSettings;

/// <summary>The sound switches, mirrored in their own JSON object.</summary>
public sealed class SoundSettings
{
    public static readonly JsonFieldTable<SoundSettings> Fields = new JsonFieldTable<SoundSettings>()
        .Bool(GameSettingsConstants.MusicOnKey, true, s => s.MusicOn, (s, on) => s.MusicOn = on)
        .Bool(GameSettingsConstants.GameSoundsOnKey, true, s => s.GameSoundsOn, (s, on) => s.GameSoundsOn = on);

    private readonly JsonNode _json = JsonNode.CreateObject();

    public SoundSettings(JsonNode json)
    {
        Fields.Read(this, json);
        WriteJson();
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

    public void WriteJson() => Fields.Write(this, _json);

    public JsonNode GetJson() => _json;
}
