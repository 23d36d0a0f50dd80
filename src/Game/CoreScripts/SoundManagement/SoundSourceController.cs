using Engine.Audio;
using Engine.Core;
using Engine.Tweening;

namespace CoreScripts.SoundManagement;

/// <summary>
/// A pooled source: plays one clip, fades its volume, and tells the sound manager when it is done, which
/// for a looping sound is only after it was stopped.
/// </summary>
public sealed class SoundSourceController : Component
{
    private AudioSource? _audioSource;
    private float _remainingTime;
    private bool _looping;
    private Tween? _volumeTween;

    public AudioSource AudioSource => _audioSource ??= GetComponent<AudioSource>() ?? GameObject.AddComponent<AudioSource>();

    public float RemainingTime => _remainingTime;

    public bool Looping => _looping;

    /// <summary>A new source object from a template, under the given parent, at its origin.</summary>
    public static SoundSourceController Create(SoundSourceTemplate template, AudioMixerGroup? group, Transform? parent)
    {
        var gameObject = new GameObject(template.Name);
        gameObject.Transform.SetParent(parent, keepWorldPose: false);
        var source = gameObject.AddComponent<AudioSource>();
        source.OutputGroup = group;
        source.SpatialBlend = template.SpatialBlend;
        source.MinDistance = template.MinDistance;
        source.MaxDistance = template.MaxDistance;
        return gameObject.AddComponent<SoundSourceController>();
    }

    public void Play(AudioClip clip, float fadeIn, float volume, bool loop)
    {
        _remainingTime = clip.Length;
        _looping = loop;
        AudioSource.Clip = clip;
        AudioSource.Loop = loop;
        if (fadeIn > 0f)
        {
            FadeVolume(fadeIn, 0f, volume, stopAtEnd: false);
        }
        else
        {
            KillTween();
            AudioSource.Volume = volume;
        }

        AudioSource.Play();
    }

    public void FadeVolume(float duration, float from, float to, bool stopAtEnd)
    {
        KillTween();
        var source = AudioSource;
        source.Volume = from;
        var tween = Tweens.To(() => source.Volume, v => source.Volume = v, to, duration).SetEase(Ease.Linear).LinkTo(GameObject);
        if (stopAtEnd)
        {
            tween.OnComplete(StopNow);
        }

        _volumeTween = tween;
    }

    public void SetVolume(float volume, float fade)
    {
        if (fade > 0f)
        {
            FadeVolume(fade, AudioSource.Volume, volume, stopAtEnd: false);
            return;
        }

        KillTween();
        AudioSource.Volume = volume;
    }

    public void Stop(float fade)
    {
        if (fade > 0f)
        {
            FadeVolume(fade, AudioSource.Volume, 0f, stopAtEnd: true);
            return;
        }

        StopNow();
    }

    public void StopNow()
    {
        AudioSource.Stop();
        _looping = false;
        _remainingTime = 0f;
    }

    /// <summary>Counts the frame off the clip; a looping source never finishes on its own.</summary>
    public bool TickFinished(float deltaTime)
    {
        if (_looping)
        {
            return false;
        }

        _remainingTime -= deltaTime;
        return _remainingTime <= 0f;
    }

    private void KillTween()
    {
        _volumeTween?.Kill();
        _volumeTween = null;
    }
}
