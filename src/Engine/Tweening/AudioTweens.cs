using Engine.Audio;

namespace Engine.Tweening;

/// <summary>Volume fades of an audio source, killed when the source's object is destroyed.</summary>
public static class AudioTweens
{
    public static ValueTween<float> TweenVolume(this AudioSource source, float target, float duration)
    {
        ArgumentNullException.ThrowIfNull(source);
        return Tweens.To(() => source.Volume, v => source.Volume = v, target, duration).LinkTo(source.GameObject);
    }
}
