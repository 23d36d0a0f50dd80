/*
 * Turns a request for a sound into a playing pooled source and a play id. Initialize has to run
 * first: it gets the scene's sound holder, the sound data and the preloaded clips, then sets the
 * mixer levels. Each play method looks up a clip, maps the public source type to a pool key and
 * ends in Start, which reuses a free source or creates one. Tick must then run regularly, because
 * it alone returns ended sources to the pool and moves the listener. Stop and volume calls find a
 * sound by its id until Tick has retired it.
 */
using System.Numerics;
using CoreScripts.DataManagement;
using CoreScripts.DataManagement.GameSettings;
using CoreScripts.DataManagement.GameUtilitiesManagement;
using Engine.Audio;
using Engine.Core;

namespace CoreScripts.SoundManagement;

/// <summary>
/// Plays every sound of the game on pooled sources and sets the volumes of the mixer's groups. A sound is
/// started by its sound data name or by a preloaded clip's name, in 2D or at a point in the world, and is
/// known afterwards by its play id.
/// </summary>
public sealed class SoundManager
{
    /// <summary>The pool key of a source.</summary>
    public enum SoundSourceType
    {
        Ambience = 0,
        GameFx = 1,
        WorldGameFx = 2,
        WorldAmbience = 3,
        Music = 4,
        UiSound = 5,
    }

    /// <summary>
    /// Returned when nothing was started. Play ids count up from 1, so passing this value to
    /// StopSound or SetSoundVolume matches no sound and does nothing.
    /// </summary>
    public const int NoPlayId = -1;

    // Offsets the level so that 0 gives a finite, inaudible setting.
    private const float SilenceOffset = 0.001f;

    private readonly List<PlayingSound> _playingSounds = [];
    private readonly Dictionary<string, AudioClip> _preloadedClips = new(StringComparer.Ordinal);
    /// <summary>
    /// Holds idle sources by pool key. A source is either here or in _playingSounds, never in both,
    /// so one source is not handed to two sounds at once.
    /// </summary>
    private readonly Dictionary<SoundSourceType, List<SoundSourceController>> _freeSources = [];
    private SoundSceneManager? _sceneManager;
    /// <summary>
    /// Empty rather than null until Initialize replaces it, so lookups need no null check.
    /// </summary>
    private SoundsData _soundsData = new([]);
    private int _lastPlayId;

    public IReadOnlyList<PlayingSound> PlayingSounds => _playingSounds;

    public SoundSceneManager? SceneManager => _sceneManager;

    public void Initialize() => Initialize(SoundContent.Find());

    public void Initialize(SoundContent content) => Initialize(content, ResourcePathsManager.Sounds);

    /// <summary>The clips that can be played by name are those of the sound paths (clip name → resource path).</summary>
    public void Initialize(SoundContent content, IReadOnlyDictionary<string, string> soundPaths)
    {
        Log.Info(SoundConstants.CreatedMessage);
        // A holder already in the scene wins, and one is created from the content only when none
        // is found. The field must be set before the levels are applied below, since SetMixerLevel
        // drops levels while it is null.
        _sceneManager = SoundSceneManager.FindInScene() ?? SoundSceneManager.Create(content);
        _sceneManager.MainAudioListenerController?.NoteOwnTransform();
        _soundsData = _sceneManager.GameSoundsData;
        _soundsData.BuildLookup();
        PreloadClips(content, soundPaths);

        // The settings were applied before this manager existed, so their sound part reaches the mixer only now.
        if (GameSettingsManager.IsLoaded)
        {
            GameSettingsManager.Current.Sound.ApplyTo(this);
        }
        else
        {
            // With no settings loaded, both switches count as on, so the mixer still gets a
            // defined level for its volume parameters.
            ApplySoundSwitches(musicOn: true, gameSoundsOn: true);
        }
    }

    public void PreloadClips(SoundContent content, IReadOnlyDictionary<string, string> soundPaths)
    {
        foreach (var (name, path) in soundPaths)
        {
            if (content.LoadClip(path) is { } clip)
            {
                // Clips that could not be loaded are skipped, so asking for their names later
                // fails in TryGetClip. A name given again in a later call replaces the earlier
                // clip.
                _preloadedClips[name] = clip;
            }
        }
    }

    public void SetMasterVolume(float level) => SetMixerLevel(SoundConstants.MasterVolumeParameter, level);

    public void SetMainSoundsVolume(float level) => SetMixerLevel(SoundConstants.MainSoundsParameter, level);

    public void SetMusicVolume(float level) => SetMixerLevel(SoundConstants.MusicVolumeParameter, level);

    public void SetGameSoundVolume(float level) => SetMixerLevel(SoundConstants.GameSoundVolumeParameter, level);

    public void SetAmbienceVolume(float level) => SetMixerLevel(SoundConstants.AmbienceVolumeParameter, level);

    public void SetUiSoundsVolume(float level) => SetMixerLevel(SoundConstants.UiSoundsVolumeParameter, level);

    /// <summary>The mixer's current setting of an exposed volume parameter, in dB; false before the mixer exists.</summary>
    public bool TryGetMixerDecibels(string parameter, out float decibels)
    {
        // Assigned first because the test below stops at a null scene manager, and the out value
        // must be set by then.
        decibels = 0f;
        return _sceneManager is not null && _sceneManager.Mixer.TryGetFloat(parameter, out decibels);
    }

    /// <summary>The mixer setting of a linear level from 0 to 1: 1 gives about +0.02 dB, 0 about −138.16 dB.</summary>
    public static float LevelToDecibels(float level) => 20f * MathF.Log(level + SilenceOffset);

    public int PlaySound(SoundSource2DType type, string soundName, bool loop)
    {
        if (!TryGetSound(soundName, out var sound))
        {
            return NoPlayId;
        }

        // Uses the main clip and the volume from the sound data, without a fade. Variants are
        // drawn only by PlayRandomVariantAt.
        return Start(MapType(type), sound.Clip, Vector3.Zero, 0f, sound.Volume, loop);
    }

    public int PlayClip(SoundSource2DType type, string clipName, float fadeIn, float volume, bool loop)
    {
        if (!TryGetClip(clipName, out var clip))
        {
            return NoPlayId;
        }

        // Clips played by name have no sound data entry behind them, so the volume comes from the
        // caller.
        return Start(MapType(type), clip, Vector3.Zero, fadeIn, volume, loop);
    }

    public int PlaySoundAt(SoundSource3DType type, string soundName, Vector3 position, bool loop)
    {
        if (!TryGetSound(soundName, out var sound))
        {
            return NoPlayId;
        }

        return Start(MapType(type), sound.Clip, position, 0f, sound.Volume, loop);
    }

    public int PlayRandomVariantAt(SoundSource3DType type, string soundName, Vector3 position, bool loop)
    {
        if (!TryGetSound(soundName, out var sound))
        {
            return NoPlayId;
        }

        // One draw over the variants and the main clip, each as likely as the others.
        var pick = EngineRandom.Range(0, sound.Variants.Count + 1);
        // With three variants, picks 0 to 2 take a variant and 3 takes the main clip; with no
        // variants, pick 0 is already the main clip. The volume is that of the sound whichever
        // clip is drawn.
        var clip = pick < sound.Variants.Count ? sound.Variants[pick] : sound.Clip;
        return Start(MapType(type), clip, position, 0f, sound.Volume, loop);
    }

    public int PlayClipAt(SoundSource3DType type, string clipName, Vector3 position, float fadeIn, float volume, bool loop)
    {
        if (!TryGetClip(clipName, out var clip))
        {
            return NoPlayId;
        }

        return Start(MapType(type), clip, position, fadeIn, volume, loop);
    }

    /// <summary>
    /// Only asks the source to stop. The sound stays in _playingSounds, and its source out of the
    /// pool, until Tick sees it finished. An unknown or retired id is ignored.
    /// </summary>
    public void StopSound(int id, float fadeOut) => Find(id)?.Source.Stop(fadeOut);

    public void SetSoundVolume(int id, float volume, float fade) => Find(id)?.Source.SetVolume(volume, fade);

    /// <summary>
    /// The listener does not move here but at the next Tick, through Follow; ClearListenerTarget,
    /// in contrast, puts it back at the origin at once.
    /// </summary>
    public void SetListenerTarget(Transform target) => _sceneManager?.MainAudioListenerController?.SetTarget(target);

    public void ClearListenerTarget() => _sceneManager?.MainAudioListenerController?.ClearTarget();

    /// <summary>
    /// Reads the dictionary directly instead of through FreeList, so asking creates no list.
    /// Destroyed sources still count until TakeSource comes across them.
    /// </summary>
    public int FreeSourceCount(SoundSourceType type) => _freeSources.TryGetValue(type, out var free) ? free.Count : 0;

    /// <summary>Frees the sources of the sounds that ended, then moves the listener after its target.</summary>
    public void Tick(float deltaTime)
    {
        // Runs from the end because removal fills the gap with the last entry. If the sound at
        // index 1 of four ends, the one from index 3 moves there, and it has already been ticked
        // in this pass. The list therefore does not keep the order in which sounds started.
        for (var i = _playingSounds.Count - 1; i >= 0; i--)
        {
            var playing = _playingSounds[i];
            if (!playing.Source.TickFinished(deltaTime))
            {
                continue;
            }

            _playingSounds.RemoveAtSwap(i);
            FreeList(playing.SourceType).Add(playing.Source);
        }

        _sceneManager?.MainAudioListenerController?.Follow();
    }

    private static SoundSourceType MapType(SoundSource2DType type)
    {
        switch (type)
        {
            case SoundSource2DType.Ambience:
                return SoundSourceType.Ambience;
            case SoundSource2DType.GameFx:
                return SoundSourceType.GameFx;
            case SoundSource2DType.Music:
                return SoundSourceType.Music;
            case SoundSource2DType.UiSound:
                return SoundSourceType.UiSound;
            default:
                // An unmapped value is logged but still plays, as a plain game effect, so the
                // caller gets a sound and not a failure.
                Log.Error(SoundConstants.UnexpectedSourceTypeMessage, type);
                return SoundSourceType.GameFx;
        }
    }

    private static SoundSourceType MapType(SoundSource3DType type)
    {
        switch (type)
        {
            case SoundSource3DType.WorldAmbience:
                return SoundSourceType.WorldAmbience;
            case SoundSource3DType.WorldGameFx:
                return SoundSourceType.WorldGameFx;
            default:
                Log.Error(SoundConstants.UnexpectedSourceTypeMessage, type);
                return SoundSourceType.WorldGameFx;
        }
    }

    /// <summary>
    /// GameFx has no arm of its own and gets its template through the default one, so a new pool
    /// key without an arm would silently share that template.
    /// </summary>
    private static string TemplateOf(SoundSourceType type) => type switch
    {
        SoundSourceType.Ambience => SoundConstants.AmbienceSourceTemplate,
        SoundSourceType.WorldGameFx => SoundConstants.WorldGameFxSourceTemplate,
        SoundSourceType.WorldAmbience => SoundConstants.WorldAmbienceSourceTemplate,
        SoundSourceType.Music => SoundConstants.MusicSourceTemplate,
        SoundSourceType.UiSound => SoundConstants.UiSoundSourceTemplate,
        _ => SoundConstants.GameFxSourceTemplate,
    };

    /// <summary>The six mixer volumes as the two switches set them: the game sounds and the music on or off, the rest full.</summary>
    public void ApplySoundSwitches(bool musicOn, bool gameSoundsOn)
    {
        SetMasterVolume(1f);
        // The game sounds switch acts on the main sounds parameter, while the game sound parameter
        // below stays full. Off sends level 0, about −138.16 dB; no sound is stopped, so looping
        // ones are heard again when the switch returns.
        SetMainSoundsVolume(gameSoundsOn ? 1f : 0f);
        SetMusicVolume(musicOn ? 1f : 0f);
        SetGameSoundVolume(1f);
        SetAmbienceVolume(1f);
        SetUiSoundsVolume(1f);
    }

    /// <summary>
    /// Levels set before Initialize are dropped, not kept for later. The conversion uses the
    /// natural logarithm, so a level of 0.5 is sent as about −13.8 dB.
    /// </summary>
    private void SetMixerLevel(string parameter, float level) => _sceneManager?.Mixer.SetFloat(parameter, LevelToDecibels(level));

    private bool TryGetSound(string soundName, out SoundData sound)
    {
        if (_soundsData.TryGetSound(soundName, out sound))
        {
            return true;
        }

        Log.Error(SoundConstants.UnexpectedSoundDataNameMessage, soundName);
        return false;
    }

    // A clip that was never preloaded is not worth a message: callers ask for optional clips by name.
    private bool TryGetClip(string clipName, out AudioClip clip)
    {
        clip = null!;
        if (string.IsNullOrEmpty(clipName))
        {
            // An empty name is logged as a caller's mistake, unlike a name that simply has no
            // preloaded clip, which only returns false.
            Log.Error(SoundConstants.MissingClipNameMessage, clipName);
            return false;
        }

        return _preloadedClips.TryGetValue(clipName, out clip!);
    }

    private int Start(SoundSourceType type, AudioClip clip, Vector3 position, float fadeIn, float volume, bool loop)
    {
        // Taken before an id is drawn or the sound is listed, so a failure leaves nothing to undo.
        var source = TakeSource(type);
        if (source is null)
        {
            Log.Error(SoundConstants.MissingSourceMessage, type);
            return NoPlayId;
        }

        var id = ++_lastPlayId;
        _playingSounds.Add(new PlayingSound(id, type, source));
        source.Play(clip, fadeIn, volume, loop);
        // Set on each start, for 2D sounds too, because a reused source would otherwise keep the
        // place of its previous sound.
        source.Transform.Position = position;
        return id;
    }

    private SoundSourceController? TakeSource(SoundSourceType type)
    {
        var free = FreeList(type);
        while (free.Count > 0)
        {
            var last = free[^1];
            // Removed before the check, so destroyed sources drop out of the pool for good while
            // the loop looks for a live one.
            free.RemoveAt(free.Count - 1);
            if (!last.IsDestroyed)
            {
                return last;
            }
        }

        var holder = _sceneManager;
        if (holder is null || holder.IsDestroyed || !holder.SourceTemplates.TryGetValue(TemplateOf(type), out var template))
        {
            return null;
        }

        // Reached when no free source is left. The pool has no upper limit: it grows to the
        // largest number of sounds of one type that played at once.
        return SoundSourceController.Create(template, holder.Mixer.FindGroup(template.MixerGroup), holder.AudioSourceRoot);
    }

    private List<SoundSourceController> FreeList(SoundSourceType type)
    {
        if (!_freeSources.TryGetValue(type, out var free))
        {
            // The new list is stored before it is returned, so what callers add or remove changes
            // the pool itself.
            free = [];
            _freeSources[type] = free;
        }

        return free;
    }

    private PlayingSound? Find(int id)
    {
        foreach (var playing in _playingSounds)
        {
            if (playing.PlayId == id)
            {
                return playing;
            }
        }

        return null;
    }
}
