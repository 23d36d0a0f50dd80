namespace CoreScripts.SoundManagement;

/// <summary>The texts of the sound layer: mixer parameters, source templates, messages and content locations.</summary>
public static class SoundConstants
{
    public const string MasterVolumeParameter = "MasterVolume";
    public const string MainSoundsParameter = "MainSounds";
    public const string MusicVolumeParameter = "MusicVolume";
    public const string GameSoundVolumeParameter = "GameSoundVolume";
    public const string AmbienceVolumeParameter = "AmbienceSoundsVolume";
    public const string UiSoundsVolumeParameter = "UiSoundsVolume";

    public const string AmbienceSourceTemplate = "AmbienceSource";
    public const string GameFxSourceTemplate = "GameFxSource";
    public const string WorldGameFxSourceTemplate = "WorldGameFxSource";
    public const string WorldAmbienceSourceTemplate = "WorldAmbienceSource";
    public const string MusicSourceTemplate = "MusicSource";
    public const string UiSoundSourceTemplate = "UiSoundSource";

    public const string CreatedMessage = "SoundManager created";
    public const string UnexpectedSourceTypeMessage = "Unexpected sound source type {0} in mapping to inner type!";
    public const string UnexpectedSoundDataNameMessage = "Unexpected sound data name {0}!";
    public const string MissingClipNameMessage = "Can't find sound with name {0}!";
    public const string MissingSourceMessage = "Unexpected behaviour. Missing sound source for type {0}";
    public const string NoSoundContentMessage = "No sound content found; the game plays no sounds.";
    public const string MissingSoundClipMessage = "Sound {0} names a clip {1} that can't be loaded";
    public const string UnreadableSoundFileMessage = "Can't read sound file {0}: {1}";

    /// <summary>Where the clips live below the content folder; a clip's resource path is this folder and its name.</summary>
    public const string SoundsFolder = "Sounds";

    /// <summary>The sound holder's own files: the sound data, the mixer and the source templates.</summary>
    public const string SetupFolder = "Sounds/Setup";
    public const string SoundsDataFile = "SoundsData.json";
    public const string MixerFile = "Mixer.json";
    public const string SourceTemplatesFile = "SoundSources.json";
}
