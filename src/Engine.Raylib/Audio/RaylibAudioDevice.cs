using Engine.Audio;
using Engine.Core;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Engine.Raylib.Audio;

/// <summary>
/// The sound card through raylib. Each clip is loaded once; each source plays an alias of it, so one clip
/// can sound from many sources at their own volumes.
/// </summary>
public sealed class RaylibAudioDevice : IAudioDevice
{
    public const string NoSoundCardMessage = "No sound device could be opened; the game runs without sound.";

    private readonly Dictionary<AudioClip, Sound> _sounds = [];
    private bool _open = true;

    private RaylibAudioDevice()
    {
    }

    public bool IsAvailable => _open;

    /// <summary>The sound card, or the silent device (with one warning) on a machine that has none.</summary>
    public static IAudioDevice Open()
    {
        Rl.InitAudioDevice();
        if (Rl.IsAudioDeviceReady())
        {
            return new RaylibAudioDevice();
        }

        Log.Warning(NoSoundCardMessage);
        return new NullAudioDevice();
    }

    public IAudioVoice CreateVoice(AudioClip clip)
    {
        if (!_open)
        {
            return new NullAudioDevice().CreateVoice(clip);
        }

        if (!_sounds.TryGetValue(clip, out var sound))
        {
            sound = Load(clip);
            _sounds[clip] = sound;
        }

        return new RaylibVoice(Rl.LoadSoundAlias(sound));
    }

    public void Dispose()
    {
        if (!_open)
        {
            return;
        }

        _open = false;
        foreach (var sound in _sounds.Values)
        {
            Rl.UnloadSound(sound);
        }

        _sounds.Clear();
        Rl.CloseAudioDevice();
    }

    private static Sound Load(AudioClip clip)
    {
        var wave = Rl.LoadWaveFromMemory(".wav", WavEncoder.Encode(clip.GetSamples(), clip.SampleRate));
        try
        {
            return Rl.LoadSoundFromWave(wave);
        }
        finally
        {
            Rl.UnloadWave(wave);
        }
    }

    private sealed class RaylibVoice(Sound sound) : IAudioVoice
    {
        private bool _looping;
        private bool _disposed;

        public void Play(bool loop)
        {
            _looping = loop;
            Rl.PlaySound(sound);
        }

        public void Stop()
        {
            _looping = false;
            Rl.StopSound(sound);
        }

        public void SetGain(float gain) => Rl.SetSoundVolume(sound, gain);

        // raylib's pan runs from 1 on the left through 0.5 in the middle to 0 on the right.
        public void SetPan(float pan) => Rl.SetSoundPan(sound, 0.5f - (Math.Clamp(pan, -1f, 1f) / 2f));

        // A raylib sound plays once; a loop is started again when it has run out.
        public void Update()
        {
            if (_looping && !Rl.IsSoundPlaying(sound))
            {
                Rl.PlaySound(sound);
            }
        }

        public void Dispose()
        {
            if (_disposed)
            {
                return;
            }

            _disposed = true;
            Rl.StopSound(sound);
            Rl.UnloadSoundAlias(sound);
        }
    }
}
