using Engine.Core;

namespace CoreScripts.SoundManagement;

/// <summary>Sound playback and the mixer's volumes.</summary>
public sealed class SoundManager
{
    /// <summary>The levels last set, from 0 (silent) to 1, by the names of the mixer's parameters.</summary>
    public Dictionary<string, float> MixerLevels { get; } = [];

    public void Initialize() => Log.Info("SoundManager created");

    public void Tick(float deltaTime)
    {
    }

    public void SetMasterVolume(float level) => MixerLevels["MasterVolume"] = level;

    public void SetMainSoundsVolume(float level) => MixerLevels["MainSounds"] = level;

    public void SetMusicVolume(float level) => MixerLevels["MusicVolume"] = level;

    public void SetGameSoundVolume(float level) => MixerLevels["GameSoundVolume"] = level;

    public void SetAmbienceVolume(float level) => MixerLevels["AmbienceSoundsVolume"] = level;

    public void SetUiSoundsVolume(float level) => MixerLevels["UiSoundsVolume"] = level;
}
