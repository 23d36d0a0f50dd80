namespace Engine.Audio;

/// <summary>The sound output: the machine's sound card, or nothing at all.</summary>
public interface IAudioDevice : IDisposable
{
    /// <summary>False when the sound is going nowhere; everything else still works.</summary>
    bool IsAvailable { get; }

    IAudioVoice CreateVoice(AudioClip clip);
}
