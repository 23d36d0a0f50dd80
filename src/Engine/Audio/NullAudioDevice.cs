namespace Engine.Audio;

/// <summary>The device of headless runs and of machines without a sound card: it accepts everything and plays nothing.</summary>
public sealed class NullAudioDevice : IAudioDevice
{
    public bool IsAvailable => false;

    public IAudioVoice CreateVoice(AudioClip clip) => new NullVoice();

    public void Dispose()
    {
    }

    private sealed class NullVoice : IAudioVoice
    {
        public void Play(bool loop)
        {
        }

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
