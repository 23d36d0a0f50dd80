using Engine.Audio;

namespace Game.Tests.CoreScripts.DisplayManagement;

/// <summary>A sound card that only notes the name of every clip it is asked to play.</summary>
public sealed class HeardSounds : IAudioDevice
{
    private HeardSounds()
    {
    }

    public List<string> Clips { get; } = [];

    public bool IsAvailable => true;

    /// <summary>Replaces the running game's sound output from now on.</summary>
    public static HeardSounds Install()
    {
        var device = new HeardSounds();
        AudioSystem.Use(device);
        return device;
    }

    public IAudioVoice CreateVoice(AudioClip clip) => new Voice(this, clip.Name);

    public void Dispose()
    {
    }

    private sealed class Voice(HeardSounds device, string name) : IAudioVoice
    {
        public void Play(bool loop) => device.Clips.Add(name);

        public void Stop()
        {
        }

        public void SetGain(float gain)
        {
        }

        public void SetPan(float pan)
        {
        }

        public void Update()
        {
        }

        public void Dispose()
        {
        }
    }
}
