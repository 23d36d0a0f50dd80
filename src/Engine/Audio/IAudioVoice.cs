namespace Engine.Audio;

/// <summary>One source's hold on the device: a clip it can start, stop and shape while it plays.</summary>
public interface IAudioVoice : IDisposable
{
    void Play(bool loop);

    void Stop();

    /// <summary>The final linear gain, with the mixer and the distance already in it.</summary>
    void SetGain(float gain);

    /// <summary>−1 is full left, 1 full right.</summary>
    void SetPan(float pan);

    /// <summary>Lets the device restart a loop that ran out and the like; called once per frame while playing.</summary>
    void Update();
}
