using System.Numerics;
using Engine.Core;

namespace Engine.Audio;

/// <summary>
/// Plays one clip at a time, at its object's position. Its playback clock runs on frame time whatever
/// the device does, so a run without sound still knows what is playing and for how long.
/// </summary>
public sealed class AudioSource : Component
{
    private IAudioVoice? _voice;
    private AudioClip? _voiceClip;

    public AudioClip? Clip { get; set; }

    /// <summary>Linear, 0 to 1.</summary>
    public float Volume { get; set; } = 1f;

    public bool Loop { get; set; }

    /// <summary>0 plays flat in both ears; 1 places the sound in the world, fading with distance from the listener.</summary>
    public float SpatialBlend { get; set; }

    /// <summary>Within this distance the sound is at full volume.</summary>
    public float MinDistance { get; set; } = 1f;

    /// <summary>At and beyond this distance the sound is silent.</summary>
    public float MaxDistance { get; set; } = 30f;

    public AudioMixerGroup? OutputGroup { get; set; }

    public bool IsPlaying { get; private set; }

    /// <summary>Seconds into the clip.</summary>
    public float Time { get; private set; }

    /// <summary>The gain sent to the device at the last update: volume, mixer and distance together.</summary>
    public float EffectiveGain { get; private set; }

    public float Pan { get; private set; }

    public void Play()
    {
        if (Clip is null)
        {
            Stop();
            return;
        }

        if (!ReferenceEquals(_voiceClip, Clip))
        {
            _voice?.Dispose();
            _voice = AudioSystem.Device.CreateVoice(Clip);
            _voiceClip = Clip;
        }

        Time = 0f;
        IsPlaying = true;
        AudioSystem.Register(this);
        Refresh();
        _voice!.Play(Loop);
    }

    public void Stop()
    {
        if (!IsPlaying)
        {
            return;
        }

        IsPlaying = false;
        _voice?.Stop();
    }

    internal void Advance(float deltaTime, AudioListener? listener)
    {
        if (!IsPlaying)
        {
            return;
        }

        var length = Clip?.Length ?? 0f;
        Time += deltaTime;
        if (Time >= length)
        {
            if (!Loop || length <= 0f)
            {
                Time = length;
                Stop();
                return;
            }

            Time %= length;
        }

        Refresh(listener);
        _voice?.Update();
    }

    protected override void OnDestroyed()
    {
        Stop();
        _voice?.Dispose();
        _voice = null;
        _voiceClip = null;
        AudioSystem.Unregister(this);
    }

    private void Refresh() => Refresh(AudioSystem.Listener);

    private void Refresh(AudioListener? listener)
    {
        var gain = Math.Clamp(Volume, 0f, 1f) * AudioMixer.GainOf(OutputGroup);
        var pan = 0f;
        var blend = Math.Clamp(SpatialBlend, 0f, 1f);
        if (blend > 0f)
        {
            var ear = listener is { IsDestroyed: false } ? listener.Transform : null;
            var offset = Transform.Position - (ear?.Position ?? Vector3.Zero);
            var distance = offset.Length();
            gain *= 1f - (blend * (1f - Attenuation(distance)));
            if (distance > 1e-4f)
            {
                var right = ear?.Right ?? Vector3.UnitX;
                pan = blend * Math.Clamp(Vector3.Dot(offset / distance, right), -1f, 1f);
            }
        }

        EffectiveGain = gain;
        Pan = pan;
        _voice?.SetGain(gain);
        _voice?.SetPan(pan);
    }

    // Full volume up to the near distance, falling off in a straight line to silence at the far one.
    private float Attenuation(float distance)
    {
        if (distance <= MinDistance)
        {
            return 1f;
        }

        return MaxDistance <= MinDistance ? 0f : Math.Clamp(1f - ((distance - MinDistance) / (MaxDistance - MinDistance)), 0f, 1f);
    }
}
